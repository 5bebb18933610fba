/*
 * Plays expeditions from the hub: survival time, bosses, revives, the story and auto-play's retry.
 * Survive clears the field until the clock passes a given second, and Fall brings the wall down
 * and waits for the results. A run's time counts towards the record and the running total in
 * StatisticData, which one test reads again after a Restart. Tests that shape the waves change
 * DayTemplates.Modes.expedition before the run starts, since the run is built from it.
 */
using Ashvale.Game.Scenes.Templates;
using State = Ashvale.Game.Battle.GameStateHandler.State;

namespace Ashvale.Game.Tests.Days;

public class ExpeditionTests
{
    private static StatisticData Statistics => GameData.statistic.data;

    [Fact]
    public void ARunThroughBossesAndAReviveSetsARecordThatOpensTheNextDifficulty()
    {
        using var game = Headless.InHub(save => save.OnDay(60).WithStat(STAT.Health, 100_000).WithExpeditionTimes(60));
        game.StartExpedition(hearStory: false);
        Assert.False(game.IsShown("Story"));
        var clock = game.Get<ExpeditionManager>().elapsedTimeText;

        // Fifty seconds stay below the stored record of 60, so neither the clock's gradient nor
        // the new-best sign may show. At 301 both must.
        Survive(game, until: 50);
        Assert.Null(clock.Gradient);
        Fall(game);
        Assert.Equal(("00:50", false), (game.TextOf("Time survived/Value"), game.IsShown("NewBest")));
        game.Tap("Results/Revive");
        game.AwaitState(State.Game);

        Survive(game, until: 301);
        Assert.Equal(("05:01", true), (clock.Text, clock.Gradient is not null));
        Fall(game);
        Assert.Equal(("05:01", true), (game.TextOf("Results/Record"), game.IsShown("NewBest")));
        game.Tap("Results/Home");
        game.AwaitScene(SceneNames.Hub);

        game.Restart();
        game.EnterHub();
        Assert.Equal(301, (int)Statistics.expeditionTiming[0]);
        // The run counts once, with its final time: 60 from before plus 301. The fall at 50
        // seconds adds nothing, because the revive carried the same run on.
        Assert.Equal(60 + 301, (int)Statistics.expeditionCumulative);
        Assert.InRange(GameData.resource.data.fossil, 5, 6);
        Assert.True(Statistics.bossesKilled >= 5);

        // The 301 seconds opened NORMAL, which has a story of its own to show although the story
        // of the first difficulty was already done.
        game.StartExpedition("NORMAL", hearStory: false);
        game.Tap("Story/Anywhere");
        game.PlayUntil(() => game.TextOf("Story/Words") == CatalogueSet.Shipped.expeditionStory.cinematic[1].text[0]);
        game.AwaitState(State.Game);
        Assert.Equal("NORMAL", game.TextOf("Header/Difficulty"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WavesRiseOnTheirBeatAndBossesTakeTurns(bool bossStart)
    {
        using var game = Headless.InHub(save => save.OnDay(60).WithStat(STAT.Health, 100_000));
        var numbers = DayTemplates.Modes.expedition;
        // With a boss on every third wave, bosses belong to waves 0, 3, 6 and 9, at levels 65, 80,
        // 95 and 110. Without bossStart only wave 0 loses its boss; the turns of the others do not
        // shift.
        numbers.difficulties[0] = new ExpeditionDifficultySetting { bossStart = bossStart, bossStage = 3 };
        numbers.bosses = [EnemyPool.ID.Caveman, EnemyPool.ID.Dragon];
        game.StartExpedition();

        game.Play(18 + 2.2);
        (int, EnemyPool.ID)[] expected =
            [(65, EnemyPool.ID.Dragon), (80, EnemyPool.ID.Caveman), (95, EnemyPool.ID.Dragon), (110, EnemyPool.ID.Caveman)];
        var bosses = game.Running<BossBase>().Select(boss => (boss.level, boss.Get<EnemyContent>().id));
        // Ordering by level makes the comparison independent of the order in which Running returns
        // the bosses.
        Assert.Equal(expected.Skip(bossStart ? 0 : 1), bosses.Order());
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 0)]
    public void WithoutABossBeatOrABossTheWavesGoOn(int bossStage, int bosses)
    {
        using var game = Headless.InHub(save => save.OnDay(60).WithStat(STAT.Health, 100_000));
        var numbers = DayTemplates.Modes.expedition;
        // One row has a beat of 0, which must mean no bosses rather than a division by zero; the
        // other has a beat of 2 but an empty list to choose from.
        numbers.difficulties[0] = new ExpeditionDifficultySetting { bossStart = true, bossStage = bossStage };
        numbers.bosses = numbers.bosses[..bosses];
        game.StartExpedition();

        // Level 80 belongs to wave 3, so reaching it shows that the waves went on past those where
        // a boss was due.
        game.PlayUntil(() => game.Running<EnemyBase>().Any(enemy => enemy.level == 80));

        Assert.Empty(game.Running<BossBase>());
    }

    [Fact]
    public void TimeSpentBeforeTheFirstWaveIsNoRecordAndRevivesRunOut()
    {
        using var game = Headless.InHub(save => save.OnDay(60));
        game.StartExpedition(hearStory: false);
        // Twenty seconds pass while the story is up. They must not count as survival, so both
        // times stay 0 even after three falls.
        game.Play(20);
        game.Tap("Story/Anywhere");
        game.AwaitState(State.Game);

        for (int revives = 0; revives < 2; revives++)
        {
            game.GiveUp();
            game.Tap("Results/Revive");
            game.AwaitState(State.Game);
        }
        game.GiveUp();
        Assert.False(game.CanTap("Results/Revive"));
        Assert.Equal((0, 0), (Statistics.expeditionTiming[0], Statistics.expeditionCumulative));
    }

    [Theory]
    [InlineData(null, SceneNames.Expedition, true)]
    [InlineData("Revive", SceneNames.Expedition, false)]
    [InlineData("Home", SceneNames.Hub, true)]
    public void AutoPlayRetriesUnlessThePlayerChoosesFirst(string? choice, string scene, bool runIsOver)
    {
        using var game = Headless.InHub(save => save.OnDay(60).WithExpeditionTimes(1));
        Preferences.SetInt(AutoPlayButton.Preference, 1);
        game.StartExpedition();
        // Held on to because a retry loads a scene of the same name: only the old manager's
        // destruction tells a new run from a revived one.
        var run = game.Get<ExpeditionManager>();
        game.GiveUp();

        // Auto-play's retry comes later than 4.8 seconds and within 6.8, so a tap made here is
        // just in time to prevent it.
        game.Play(4.8);
        if (choice is not null)
            game.Tap($"Results/{choice}");
        game.Play(2);
        Assert.Equal((scene, runIsOver), (SceneDirector.CurrentName, run.IsDestroyed));
    }

    private static void Survive(Headless game, float until)
    {
        var clock = game.Get<ElapsedTime>();
        // SlayAll is called before the clock is tested, so the field is cleared on each pass. The
        // margin of 0.1 and the quarter-second steps end the loop at most 0.35 past the target,
        // inside the same whole second.
        while (game.SlayAll() && clock.elapsedTime < until + 0.1f)
            game.Play(0.25);
    }

    private static void Fall(Headless game)
    {
        // Damage equal to the remaining health is exactly enough to bring the wall down; the two
        // seconds let the results appear.
        Base.TakeDamage(Base.GetHealth());
        game.Play(2);
    }
}
