namespace Ashvale.Game.Battle;

/// <summary>The wall's maxima, and what it regains each second.</summary>
public class BaseStatsheet
{
    public const float baseManaRegen = 0.5f;

    public float health = 100;
    public float mana = 100;
    public float healthRegen;
    public float manaRegen = baseManaRegen;
}
