namespace Ashvale.Game.Home.Spells;

/// <summary>A spell's numbers, line by line, beside what the next level makes of them.</summary>
public class SpellUpgradeList : Component
{
    public int maxSlots = 6;
    public required Template SpellUpgradeTemplate;
    private readonly List<SpellUpgradeUI> upgradeUI = [];

    public void SetUpgrades(List<UpgradableAttribute> stats, int level) => Show(stats, level, compare: true);

    /// <summary>For a spell that is not owned yet: its first level alone.</summary>
    public void SetUnlocks(List<UpgradableAttribute> stats) => Show(stats, level: 1, compare: false);

    protected override void OnWake()
    {
        for (int i = 0; i < maxSlots; i++)
            upgradeUI.Add(SpellUpgradeTemplate.Spawn(Owner).Get<SpellUpgradeUI>());
        SetUnlocks([]);
    }

    private void Show(List<UpgradableAttribute> stats, int level, bool compare)
    {
        foreach (var (index, line) in upgradeUI.Index())
        {
            line.Owner.Active = index < stats.Count;
            if (index >= stats.Count)
                continue;
            line.upgradeName.Text = $"{stats[index].statName}:";
            line.upgradeBefore.Text = stats[index].statValue.GetString(level);
            line.upgradeAfter.Text = compare ? stats[index].statValue.GetString(level + 1) : "";
            line.arrow.Active = compare;
        }
    }
}

/// <summary>One line of a <see cref="SpellUpgradeList"/>.</summary>
public class SpellUpgradeUI : Component
{
    public required Label upgradeName;
    public required Label upgradeBefore;
    public required Label upgradeAfter;
    public required SceneObject arrow;
}
