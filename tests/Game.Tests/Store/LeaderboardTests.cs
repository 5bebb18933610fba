/*
 * Checks what reaches the leaderboards and the cloud folder from a hub. Scores are sent after
 * signing in, and the test services write a file per board, so the file names tell which boards
 * were reported. The ranking window and the quit dialog are worked through their buttons.
 */
namespace Ashvale.Game.Tests.Store;

public class LeaderboardTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TheButtonSignsInReportsAndShowsAllBoardsOnlyAfterARewind(int rewinds)
    {
        using var game = Headless.InHub(save => save.OnDay(70).WithRewinds(rewinds).WithExpeditionTimes(301.25f));
        Press(game, "Ranks");
        Press(game, "Confirm");

        Assert.Equal("Day 70", game.TextOf("Ranking/Score"));
        Assert.Equal(rewinds > 0, game.IsShown("Boards"));
        // Without a rewind the board selector stays hidden, but the scores of all three boards are
        // sent regardless.
        Assert.Equal(["best_day", "expedition_easy", "total_days"], Boards(game));
        if (rewinds == 0)
            return;
        Press(game, "Easy Expedition");
        // 301.25 seconds are 5 minutes and 1.25 seconds.
        Assert.Equal("05:01.250", game.TextOf("Ranking/Score"));
    }

    [Fact]
    public void ImpossibleStatisticsAreNotReported()
    {
        // A negative rewind count cannot occur in play. It holds back the whole report, including
        // the valid day count.
        using var game = Headless.InHub(save => save.OnDay(70).WithRewinds(-1));
        PlayGameService.SignIn(SocialDirectory.UpdateScores);
        game.Step(2);
        Assert.Empty(Boards(game));
    }

    [Fact]
    public void QuittingFromTheHubWaitsForTheUpload()
    {
        using var game = Headless.InHub(save => save.OnDay(5));
        PlayGameService.SignIn(() => { });
        game.PressBack();
        game.Play(0.5);
        game.Tap("Confirm");
        // Confirming must not quit at once. By the time the device has quit, the snapshot has to
        // be in the folder.
        Assert.False(game.Device.HasQuit);

        game.PlayUntil(() => game.Device.HasQuit, seconds: 1);
        Assert.True(File.Exists(Path.Combine(game.CloudFolder, "Save_0.snapshot")));
    }

    /// <summary>
    /// Sorted, because the order in which a directory lists its files is not guaranteed.
    /// </summary>
    private static IEnumerable<string?> Boards(Headless game) =>
        Directory.GetFiles(game.CloudFolder, "*.scores").Select(Path.GetFileNameWithoutExtension).Order();

    private static void Press(Headless game, string button)
    {
        game.Tap(button);
        game.Play(0.5);
    }
}
