/*
 * Keeps the stat rows, the saved levels and the gold in step. Loading restores the bulk mode,
 * shows the rows whose day has come and queues those not yet revealed; opening redraws them. A
 * purchase is priced by the row under the current mode, changes the data in memory, redraws, and
 * leaves saving to the next frame. Idle days, a rewind and a full reset all end in OnResetStats.
 */
namespace Ashvale.Game.Home.Stats;

/// <summary>Sells levels of the player's stats for gold. Its rows follow the current day, so a rewind hides the later ones again.</summary>
public class StatsTab : ShopTab
{
    public const string ModeKey = "StatUpgradeMode";

    public UpgradeMode upgradeMode = UpgradeMode.x1;

    /// <summary>By <see cref="STAT"/>.</summary>
    public required StatUI[] statUI;

    public required StatLockManager statLock;
    public required UnlockAnimQueue statUnlock;
    public required StatUpgradeModeSelection upgradeModeSelection;

    private readonly StatDataManager stat = GameData.stat;
    private Routine pendingSave;

    private IEnumerable<StatUI> ShownRows => statUI.Where(row => row.Owner.Active);

    public override void LoadTab()
    {
        base.LoadTab();
        upgradeMode = (UpgradeMode)Preferences.GetInt(ModeKey, (int)upgradeMode);
        upgradeModeSelection.OnLoadTab(upgradeMode);
        OnResetStats();
        // ShownRows reads the Active flags that OnResetStats has just set, so this loop has to
        // come after it.
        foreach (var row in ShownRows.Where(row => !stat.data.statUnlocked[(int)row.id]))
            statUnlock.QueueStatAnim(row);
    }

    public override void OnOpenTab()
    {
        base.OnOpenTab();
        upgradeModeSelection.OnOpenTab();
        foreach (var row in ShownRows)
            Show(row);
    }

    public xUpgradeCost GetCost(STAT id) => statUI[(int)id].GetCost(upgradeMode);

    public void UpgradeStat(int id) => UpgradeStat((STAT)id);

    public void UpgradeStat(STAT id)
    {
        if (id == STAT.Null)
            return;

        var (cost, levels) = GetCost(id);
        // At the cap the count is 0. Otherwise even MAX offers one level that is too dear: with 50
        // gold and a next price of 80 it returns 80 for 1 level, and the gold check refuses it.
        if (levels == 0 || GameData.resource.data.gold < cost)
            return;

        Shop.SpendGold(cost);
        var statistics = GameData.statistic.data;
        stat.data.statLevel[(int)id] = Saturating.Add(stat.data.statLevel[(int)id], (int)levels);
        statistics.statsUpgraded = Saturating.Add(statistics.statsUpgraded, (int)levels);
        statUI[(int)id].UpdateUI(stat.data.statLevel[(int)id]);
        UpdateUpgradeButtons();
        // Purchases in the same frame share one save: while the routine waits, later ones only
        // change the data it will write.
        if (!pendingSave.IsRunning)
            pendingSave = After(Wait.NextFrame, SaveUpgrades);
    }

    public void SetUpgradeMode(UpgradeMode mode)
    {
        if (mode == upgradeMode)
            return;

        upgradeMode = mode;
        UpdateUpgradeButtons();
        Preferences.SetInt(ModeKey, (int)mode);
    }

    public void UpdateUpgradeButtons()
    {
        foreach (var row in ShownRows)
            row.UpdateUpgradeButton(upgradeMode);
    }

    /// <summary>Rows that the idle days have reached fade in, without a reveal.</summary>
    public void OnIdleProgression()
    {
        // The list is built before OnResetStats activates these rows; a query left to run later
        // would find none of them.
        var reached = statUI.Where(row => row.IsUnlocked() && !row.Owner.Active).ToList();
        OnResetStats();
        foreach (var row in reached)
            row.Get<FadeScript>().OnLerp();
    }

    public void OnRewind()
    {
        stat.data.SoftReset(GameData.GetSkillStat(SKILL.Stat_Retention));
        stat.Save();
        OnResetStats();
    }

    public void ResetStats()
    {
        stat.Reset();
        stat.Save();
        OnResetStats();
    }

    /// <summary>Shows every row as the record and the current day have it.</summary>
    public void OnResetStats()
    {
        foreach (var row in statUI)
        {
            row.Owner.Active = row.IsUnlocked();
            row.SetOnUpgrade(UpgradeStat);
            if (row.IsUnlocked())
                Show(row);
        }

        statLock.UpdateLocks();
    }

    private void Show(StatUI row)
    {
        // UpdateUI comes first because it stores the level in the row, and the upgrade button
        // prices from that stored level.
        row.UpdateUI(stat.data.statLevel[(int)row.id]);
        row.UpdateUpgradeButton(upgradeMode);
    }

    private void SaveUpgrades()
    {
        GameData.resource.Save();
        stat.Save();
        GameData.statistic.Save();
        Shop.achievement?.OnUpdate(ACHIEVEMENT.STATS_UPGRADED);
        Shop.quest?.OnUpdate(QUEST.UPGRADE_STATS);
    }
}
