namespace Ashvale.Game.Home.Spells;

/// <summary>The lock badges under the tier pages. They name the days of the lowest tier that still has a spell to come.</summary>
public class SpellLockManager : Component
{
    /// <summary>By element.</summary>
    public required LockVisual[] ascendingList;

    public void UpdateLocks()
    {
        int tier = 0;
        while (tier < SpellUIList.Tiers - 1 && ascendingList.All(badge => UnlockDay(badge) <= Campaign.Day))
            tier++;
        LockVisual.ShowNext(ascendingList, UnlockDay, Campaign.Day);

        int UnlockDay(LockVisual badge) =>
            GameDirectory.spell.Get(Array.IndexOf(ascendingList, badge) * SpellUIList.Tiers + tier).stageUnlock;
    }
}
