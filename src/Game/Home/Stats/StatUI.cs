namespace Ashvale.Game.Home.Stats;

/// <summary>The row of one stat: its level, its value now and after the next purchase, and the price.</summary>
public class StatUI : Component
{
    public required StatContent content;
    public int level = -1;
    public required SceneObject arrowGo;
    public required Label valueText;
    public required Label nextValueText;
    public required SceneObject levelGo;
    public required Label levelText;
    public required LerpComponent levelLerp;
    public required Label descriptionText;
    public required StatUpgradeButton upgradeButton;

    public STAT id => content.id;

    private LastMost? most;

    /// <summary>The prices at the discount they were worked out for; the sums they keep serve until the discount changes.</summary>
    private (float Discount, PriceList Prices)? prices;

    private PriceLadder Ladder
    {
        get
        {
            float discount = Discount;
            if (prices is not { } known || known.Discount != discount)
                prices = known = (discount, new PriceList(at => CostOf((int)at, discount)));
            return new(known.Prices, level, content.cap);
        }
    }

    private static float Discount => 1 - 0.01f * GameData.GetSkillStat(SKILL.Stat_Upgrade_Discount);

    public bool IsMaxed() => Ladder.IsMaxed;

    public bool IsUnlocked() => GameData.resource.data.stage >= content.dayUnlock;

    /// <summary>The price of the level after <paramref name="level"/>.</summary>
    public long GetStatCost(int level) => CostOf(level, Discount);

    public xUpgradeCost GetCost(int levels = 1) => Ladder.Next(levels);

    private long CostOf(int level, float discount) => (long)(content.cost.GetValue(level) * discount);

    /// <summary>Every button of the tab asks this again after each purchase, so the last answer is kept.</summary>
    public xUpgradeCost GetCostMax()
    {
        var (gold, discount) = (GameData.resource.data.gold, Discount);
        if (most is not { } known || (known.Level, known.Gold, known.Discount) != (level, gold, discount))
            most = known = new LastMost(level, gold, discount, Ladder.MostFor(gold));
        return known.Cost;
    }

    /// <summary>The larger modes belong to the skills; here they buy one level.</summary>
    public xUpgradeCost GetCost(UpgradeMode mode) => mode switch
    {
        UpgradeMode.MAX => GetCostMax(),
        UpgradeMode.x10 => GetCost(10),
        UpgradeMode.x100 => GetCost(100),
        _ => GetCost(),
    };

    public void SetOnUpgrade(Action<STAT> action) => upgradeButton.SetOnUpgrade(id, action);

    public void UpdateUI(int level)
    {
        if (level != this.level)
            ShowLevel(level);

        float value = GameData.GetPlayerStat(id, level);
        valueText.Text = content.GetString(value);
        descriptionText.Text = content.GetDescription(value);
        arrowGo.Active = !IsMaxed();
    }

    public void UpdateUpgradeButton(UpgradeMode mode)
    {
        int levels = upgradeButton.UpdateButton(this, mode);
        nextValueText.Text = content.GetString(GameData.GetPlayerStat(id, Saturating.Add(level, levels)));
    }

    private void ShowLevel(int level)
    {
        this.level = level;
        levelGo.Active = level > 0;
        levelText.Text = level > 0 ? NumberWrapper.GetString(level, "F0") : "";
        if (level > 0)
            levelLerp.OnLerp();
    }

    /// <summary>What MAX bought at a level, for a balance and a discount.</summary>
    private readonly record struct LastMost(int Level, long Gold, float Discount, xUpgradeCost Cost);
}
