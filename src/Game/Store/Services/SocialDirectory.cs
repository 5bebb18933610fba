/*
 * Sends the player's statistics to the score service and opens the leaderboard window on all
 * boards or on one. UpdateScores checks the statistics as a whole, then hands each figure to the
 * method that pairs it with its board. The Show methods do nothing while there is no
 * LeaderboardScreen instance.
 */
namespace Ashvale.Game.Store.Services;

/// <summary>Reports the player's scores and opens the leaderboards.</summary>
public static class SocialDirectory
{
    public static void UpdateScores()
    {
        var statistics = GameData.statistic.data;
        // One impossible figure holds back all the scores, not just its own.
        if (!IsPlausible(statistics))
            return;

        UpdateCampaignDaysScore(statistics.maxStage);
        UpdateCumulativeDaysScore(statistics.cumulativeStage);
        // Zero passes the check above but is not sent.
        if (statistics.dungeonScore > 0)
            UpdateDungeonScore(statistics.dungeonScore);

        // The order has to match expeditionTiming, because Zip pairs the two by position. It stops
        // at the shorter one: with three times stored, the fourth report, for hell, is not made.
        Action<float>[] reports =
            [UpdateExpeditionEasyScore, UpdateExpeditionNormalScore, UpdateExpeditionHardScore, UpdateExpeditionHellScore];
        foreach (var (report, seconds) in reports.Zip(statistics.expeditionTiming))
        {
            // A time of zero is plausible too, and is likewise left out.
            if (seconds > 0)
                report(seconds);
        }
    }

    public static void ShowLeaderboard() => LeaderboardScreen.instance?.ShowAll();

    public static void ShowCampaignDaysLeaderboard() => LeaderboardScreen.instance?.ShowOnly(LeaderboardIds.leaderboard_last_men_standing);

    public static void ShowCumulativeDaysLeaderboard() =>
        LeaderboardScreen.instance?.ShowOnly(LeaderboardIds.leaderboard_veteran_survivors);

    public static void UpdateCampaignDaysScore(int day) => Host.Services.ReportScore(LeaderboardIds.leaderboard_last_men_standing, day);

    public static void UpdateCumulativeDaysScore(int days) => Host.Services.ReportScore(LeaderboardIds.leaderboard_veteran_survivors, days);

    public static void UpdateDungeonScore(long score) => Host.Services.ReportScore(LeaderboardIds.leaderboard_dungeon_dwellers, score);

    public static void UpdateExpeditionEasyScore(float seconds) => ReportTime(LeaderboardIds.leaderboard_expedition_easy, seconds);

    public static void UpdateExpeditionNormalScore(float seconds) => ReportTime(LeaderboardIds.leaderboard_expedition_normal, seconds);

    public static void UpdateExpeditionHardScore(float seconds) => ReportTime(LeaderboardIds.leaderboard_expedition_hard, seconds);

    public static void UpdateExpeditionHellScore(float seconds) => ReportTime(LeaderboardIds.leaderboard_expedition_hell, seconds);

    /// <summary>
    /// Times are sent as whole milliseconds, and the cast drops the rest: 12.5 seconds become
    /// 12500.
    /// </summary>
    private static void ReportTime(string board, float seconds) => Host.Services.ReportScore(board, (long)(seconds * 1000));

    /// <summary>Flags only what no amount of play can produce.</summary>
    private static bool IsPlausible(StatisticData statistics) =>
        statistics is { maxStage: >= 1, cumulativeStage: >= 1, prestigeCount: >= 0, dungeonScore: >= 0 }
        && statistics.expeditionTiming.All(seconds => seconds >= 0 && float.IsFinite(seconds));
}
