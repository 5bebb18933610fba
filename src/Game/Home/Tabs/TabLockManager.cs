namespace Ashvale.Game.Home.Tabs;

/// <summary>The lock badges of the tabs, which open by the best day.</summary>
public class TabLockManager : Component
{
    /// <summary>By rising unlock day.</summary>
    public TabLockVisual[] ascendingList = [];

    public void UpdateLocks() => LockVisual.ShowNext(ascendingList, badge => badge.tab.GetDayUnlocked(), Campaign.BestDay);
}

public class TabLockVisual : LockVisual
{
    public required ShopTab tab;
}
