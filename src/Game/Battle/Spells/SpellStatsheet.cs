namespace Ashvale.Game.Battle.Spells;

/// <summary>A spell's values at the level at which the player owns it.</summary>
public class SpellStatsheet
{
    public required SpellContent content;
    public int level = 1;

    /// <summary>The player's spell damage, of which the spell's damage lines are multiples.</summary>
    public float baseDamage;

    /// <summary>0 for a line that the spell does not have.</summary>
    public float GetStat(string code) => content.GetStat(code)?.GetValue(level) ?? 0;
}
