namespace Ashvale.Game.Home.Spells;

/// <summary>The row of one spell.</summary>
public class SpellUI : Component, IPressListener
{
    private static readonly Color NotOwned = new(0.5f, 0.5f, 0.5f);

    public required SpellContent spell;
    public required SceneObject lockGo;
    public required Image icon;

    /// <summary>Its children are the pips, one for each level.</summary>
    public required SceneObject rank;
    public required Label descText;
    public required Label costText;
    public required Label cooldownText;
    public required SpellUpgradeButton upgradeButton;
    public required EaseOutBackScale descLerp;
    public required EaseOutBackScale costLerp;
    public Action<SPELL>? Upgrade;
    public Action<SpellUI>? PointerDown;

    /// <summary>Tells the player that a spell must be bought before it can be picked up.</summary>
    public Action? tellNotOwned;

    public SPELL id => spell.id;
    public int tier => spell.tier;
    public int level => GameData.spell.data.GetSpellLevel(id);

    /// <summary>A spell that is not owned yet is described as it will be once it is bought.</summary>
    private int ShownLevel => Math.Max(1, level);

    public bool CanBeUnlocked() => spell.CanBeUnlocked(Campaign.Day);

    public bool IsUnlocked() => level > 0;

    public bool ShouldNotify() => !IsUnlocked() && CanBeUnlocked();

    public bool IsMaxed() => level >= spell.maxLevel;

    public bool CanBeAfforded() => GameData.resource.data.gold >= GetCost();

    /// <summary>The price of the next level.</summary>
    public int GetCost() => (int)spell.cost.GetValue(level);

    public void OnUpgrade() => Upgrade?.Invoke(id);

    public void UpdateUI()
    {
        foreach (var (index, pip) in rank.Children.Index())
            pip.Active = index < level;
        icon.color = IsUnlocked() ? Color.White : NotOwned;
        lockGo.Active = !IsUnlocked();
        Get<Button>().Interactable = IsUnlocked();
        ShowNormalDesc();
        upgradeButton.SetSpell(this);
    }

    /// <summary>Previews the next level in italics.</summary>
    public void ShowUpgradedDesc()
    {
        if (!IsUnlocked() || IsMaxed())
            return;
        descText.Text = $"<i>{spell.GetDescriptionParsed(level + 1)}</i>";
        descLerp.OnLerp();

        // The whole row speaks of the next level, so that its damage is not read beside the cooldown of this one.
        if (Cooldown(level + 1) != Cooldown(level))
            cooldownText.Text = $"<i>{Cooldown(level + 1)}</i>";
        if (ManaCost(level + 1) == ManaCost(level))
            return;
        costText.Text = $"<i>{ManaCost(level + 1)}</i>";
        costLerp.OnLerp();
    }

    public void ShowNormalDesc() => (descText.Text, costText.Text, cooldownText.Text) =
        (spell.GetDescriptionParsed(ShownLevel), ManaCost(ShownLevel), Cooldown(ShownLevel));

    void IPressListener.OnPointerDown(PointerEvent pointer) => PointerDown?.Invoke(this);

    private string ManaCost(int atLevel) => Describe("mana_cost", atLevel, "Mana");

    private string Cooldown(int atLevel) => Describe("cooldown", atLevel, "Cooldown");

    private string Describe(string code, int atLevel, string unit) =>
        spell.GetStat(code) is { } stat ? $"{stat.GetString(atLevel)} {unit}" : "";
}
