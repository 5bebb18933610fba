namespace Ashvale.Game.Home.Stats;

/// <summary>The stats' bulk modes, on offer from the first rewind.</summary>
public class StatUpgradeModeSelection : UpgradeModeSelection
{
    public StatsTab stat = null!;

    public override void OnOpenTab() => Owner.Active = GameData.statistic.data.prestigeCount > 0;

    public override void SetUpgradeMode(UpgradeMode mode)
    {
        base.SetUpgradeMode(mode);
        stat.SetUpgradeMode(mode);
    }
}
