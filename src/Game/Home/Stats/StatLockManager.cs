namespace Ashvale.Game.Home.Stats;

/// <summary>The lock badges of the stats, which open by the current day.</summary>
public class StatLockManager : Component
{
    /// <summary>By rising unlock day.</summary>
    public StatLockVisual[] ascendingList = [];

    public void UpdateLocks() =>
        LockVisual.ShowNext(ascendingList, badge => GameDirectory.stat.Get(badge.id).dayUnlock, GameData.resource.data.stage);
}

public class StatLockVisual : LockVisual
{
    public STAT id = STAT.Null;
}
