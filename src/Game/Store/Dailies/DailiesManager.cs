/*
 * Applies resets by comparing the clock with the saved reset times: Load catches up on overdue
 * ones, then starts Poll, which checks the daily one every second.
 */
namespace Ashvale.Game.Store.Dailies;

/// <summary>Runs the daily and weekly resets that are due when the hub loads, and the daily one while it stays open.</summary>
public class DailiesManager : Component
{
    public required AttendanceRewardManager dailyRewards;
    public required QuestList dailyQuests;
    public HeroSummonManager freeSummon = null!;
    public RubyAd rubyAd = null!;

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

        // Ends the Poll of an earlier Load, so that loading again does not leave two running.
        StopRoutines();
        Run(Poll());
    }

    private IEnumerator<Wait> Poll()
    {
        while (true)
        {
            if (Host.Now >= Dailies.nextReset)
            {
                // The data is reset first because the listeners redraw from it; RubyAd, for one,
                // reads its remaining count.
                Dailies.OnDailyReset();
                GameData.dailies.Save();
                dailyRewards.OnDailyReset();
                dailyQuests.OnDailyReset();
                freeSummon.OnDailyReset();
                rubyAd.OnDailyReset();
            }
            yield return Wait.RealSeconds(1);
        }
    }
}
