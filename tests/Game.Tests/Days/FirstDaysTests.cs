/*
 * Plays whole sessions on a headless host, from the title through battles to the hub and back, and
 * checks what is left in the save, the event log and the clock. Steps wait for a scene or state
 * before the next press, so reordering them breaks the run. The private helpers carry the shared
 * stretches: getting past the story, aiming until a day is won, and quitting through the
 * confirmation.
 */
using Ashvale.Game.Scenes.Templates;
using State = Ashvale.Game.Battle.GameStateHandler.State;

namespace Ashvale.Game.Tests.Days;

/// <summary>The game as a new player meets it, through real presses only.</summary>
public class FirstDaysTests
{
    [Fact]
    public void ANewPlayerWinsADayUpgradesLosesRevivesQuitsAndFindsItAllKept()
    {
        using var game = Headless.Start();
        game.AwaitScene(SceneNames.Title);
        game.Play(1);
        game.Tap("Title/Anywhere");
        HearTheStory(game);

        game.AwaitState(State.Null);
        game.TapAt(Vector2.Zero);
        game.Play(3.2);
        Assert.Contains("to shoot", game.TextOf("Shooting/Words"));
        game.TapAt(Vector2.Zero);
        game.AwaitState(State.Game);

        ShootUntilVictory(game);
        game.Play(2);
        game.Tap("Victory/Double");
        game.Tap("Victory/Home");
        game.AwaitScene(SceneNames.Hub);
        game.FinishReveals();
        game.Tap("Stats/Damage/Upgrade");
        game.StartCampaign();
        HearTheStory(game);

        game.Play(3);
        game.Tap("Hud/Pause");
        game.Play(1);
        Assert.Equal((State.Paused, 0f), (GameStateHandler.state, Clock.TimeScale));
        game.Tap("Paused/Resume");
        // Nobody aims or shoots on day 2, which is what makes the defeat certain enough to wait
        // for.
        game.AwaitState(State.Defeat, 120);
        game.Play(1);
        game.Tap("Defeat/Revive");
        game.AwaitState(State.Game);
        game.AwaitState(State.Defeat, 120);
        game.Play(1);
        game.Tap("Defeat/Home");
        game.AwaitScene(SceneNames.Hub);
        game.FinishReveals();
        long gold = GameData.resource.data.gold;
        Quit(game);

        game.Restart();
        game.AwaitScene(SceneNames.Title);
        game.Play(1);
        game.Tap("Title/Anywhere");
        game.AwaitScene(SceneNames.Hub);
        // A lost day does not advance the campaign, so the save still stands on day 2, with the
        // gold read just before quitting and the one damage level bought.
        Assert.Equal((2, gold, 1), (Campaign.Day, GameData.resource.data.gold, GameData.stat.data.statLevel[(int)STAT.Damage]));
        // An exact count: the enemies of day 1 are each counted once, and the two defeats of day 2
        // add none.
        Assert.Equal(DayTemplates.Balance.waveGen.GetMobCount(1), GameData.statistic.data.mobsKilled);
        // A revival continues the same attempt, hence two failures after a single start of day 2.
        // The split drops what precedes the first space of a log line and keeps the event and its
        // day.
        Assert.Equal(
            ["level_start day=1", "level_complete day=1", "level_start day=2", "level_fail day=2", "level_fail day=2"],
            File.ReadLines(Host.Files.PathOf(AnalyticsLog.FileName)).Select(line => line.Split(' ', 2)[1]));
    }

    [Fact]
    public void ANewPlayerWhoGivesUpReturnsToTheTitleAndCanQuitThere()
    {
        using var game = Headless.Start();
        game.EnterBattle();
        game.Tap("Hud/Pause");
        game.Play(0.3);
        game.Tap("Paused/Home");
        game.Play(0.3);
        game.Tap("Confirm");
        game.AwaitScene(SceneNames.Title);
        game.Play(1);

        // Pausing sets the time scale to 0, so leaving from the pause menu has to put it back to
        // 1.
        Assert.Equal(1, Clock.TimeScale);
        Quit(game);
    }

    /// <summary>
    /// Being new (day equal to bestDay) is necessary but not sufficient: day 15 still has a story
    /// but no tutorial, and day 16 has neither.
    /// </summary>
    [Theory]
    [InlineData(3, 3, true, true)]
    [InlineData(3, 9, false, false)]
    [InlineData(15, 15, true, false)]
    [InlineData(16, 16, false, false)]
    public void StoriesAndTutorialsBelongToNewDaysOnly(int day, int bestDay, bool story, bool tutorial)
    {
        using var game = Headless.InHub(save => save.WithBestDay(bestDay).OnDay(day));
        game.Get<SceneTransition>().LoadCampaignMode();
        game.AwaitScene(SceneNames.Campaign);

        Assert.Equal(story, game.IsShown("Story"));
        if (story)
            HearTheStory(game);
        game.Play(10);
        Assert.Equal(tutorial, game.IsShown("Casting"));
    }

    private static void HearTheStory(Headless game)
    {
        game.AwaitScene(SceneNames.Campaign);
        game.Tap("Story/Anywhere");
        game.AwaitState(State.Game);
    }

    /// <summary>
    /// Holds one press and moves it. The condition doubles as the aiming step: each time it is
    /// evaluated the pointer goes to the enemy in play with the smallest GetMinPosition. With no
    /// enemy in play MinBy yields null and the pointer stays where it was.
    /// </summary>
    private static void ShootUntilVictory(Headless game)
    {
        game.PressAt(Vector2.Zero);
        game.PlayUntil(
            () =>
            {
                if (game.Running<EnemyBase>().Where(enemy => enemy.IsInPlay()).MinBy(enemy => enemy.GetMinPosition()) is { } nearest)
                    Pointer.ReportMove(Headless.OnScreen(nearest.GetCenterPosition().XY()));
                return GameStateHandler.IsState(State.Victory);
            },
            120);
        game.Release();
    }

    private static void Quit(Headless game)
    {
        game.PressBack();
        game.Play(0.3);
        game.Tap("Confirm");
        game.PlayUntil(() => game.Device.HasQuit);
    }
}
