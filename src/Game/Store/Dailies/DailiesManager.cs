namespace Ashvale.Game.Store.Dailies;

/// <summary>Runs the daily and weekly resets that are due when the hub loads, and the daily one while it stays open.</summary>
public class DailiesManager : Component
{
    /// <summary>Raised after a reset in an open hub, for the attendance board, the quests, the free summon and the free rubies.</summary>
    public readonly Signal onDailyReset = new();

    private static DailiesData Dailies => GameData.dailies.data;

    public void Load()
    {
        var (dailyDue, weeklyDue) = (Host.Now >= Dailies.nextReset, Host.Now >= Dailies.nextWeeklyReset);
        if (dailyDue)
            Dailies.OnDailyReset();
        if (weeklyDue)
            Dailies.OnWeeklyReset();
        if (dailyDue || weeklyDue)
            GameData.dailies.Save();

        StopRoutines();
        Run(Poll());
    }

    private IEnumerator<Wait> Poll()
    {
        while (true)
        {
            if (Host.Now >= Dailies.nextReset)
            {
                Dailies.OnDailyReset();
                GameData.dailies.Save();
                onDailyReset.Raise();
            }
            yield return Wait.RealSeconds(1);
        }
    }
}
