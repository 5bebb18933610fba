/*
 * Plays campaign days headlessly, from the first wave to victory, defeat, replay, portal or exit.
 * InBattle builds a save and enters the battle; Play then advances time, SlayAll clears the field,
 * and Win repeats both until the Victory state. Results are read from the screen's texts, from the
 * live managers, or from GameData after LoadData where the point is that something was saved. Time
 * scale, enemy count and the day templates are static, so their values reach beyond the object
 * that set them. The pairs of Play calls around a moment, such as 1.9 and then 0.2 seconds, pin a
 * delay from both sides.
 */
using Ashvale.Game.Scenes.Templates;
using State = Ashvale.Game.Battle.GameStateHandler.State;

namespace Ashvale.Game.Tests.Days;

public class DayFlowTests
{
    private static ResourceData Wallet => GameData.resource.data;

    [Fact]
    public void WavesComeOnTheirTimerOrSoonAfterTheFieldIsCleared()
    {
        using var game = InBattle(save => save.OnDay(2));
        var (stage, bar) = (game.Get<StageManager>().stage!, game.Get<StageProgressBar>());

        // The first wave is due 2 seconds in: nothing at 1.9, one wave at 2.1. The bar's index
        // runs one behind currentWave, because it counts from 0.
        game.Play(1.9);
        Assert.Equal(0, EnemyBase.count);
        game.Play(0.2);
        Assert.Equal(1, stage.currentWave);
        game.Play(10);
        Assert.Equal((2, 1), (stage.currentWave, bar.index));

        // Once the field is clear, the next wave comes 2 seconds later instead of waiting for the
        // timer, again pinned between 1.9 and 2.1.
        game.PlayUntil(() => game.SlayAll() && EnemyBase.count == 0);
        game.Play(1.9);
        Assert.Equal((2, 1), (stage.currentWave, bar.index));
        game.Play(0.2);
        Assert.Equal((3, 2), (stage.currentWave, bar.index));
    }

    [Fact]
    public void EmptyWavesAreSkippedAndATinySiegeWaveStillHasStrength()
    {
        // The numbers are changed after Start and before EnterBattle, so the day is built from
        // them: a mob count of 3 with no growth per stage, and a siege frequency of 1. Win at the
        // end shows that waves left without mobs do not stall the day.
        using var game = Headless.Start(save => save.OnDay(451));
        (DayTemplates.Balance.waveGen.mobCount, DayTemplates.Balance.waveGen.mobsPerStage) = (3, 0);
        DayTemplates.Balance.minSiegeFrequency = 1;
        DayTemplates.Balance.baseSiegeFrequency = 1;
        game.EnterBattle();

        game.PlayUntil(() => game.Running<SiegeBase>().Count > 0, 90);
        Assert.All(game.Running<SiegeBase>(), unit => Assert.True(unit.health > 0));
        Win(game);
    }

    [Theory]
    [InlineData(4, null, 0)]
    [InlineData(5, EnemyPool.ID.Caveman, 1)]
    [InlineData(10, EnemyPool.ID.Dragon, 1)]
    public void EveryFifthDayEndsWithABossAndPaysACrate(int day, EnemyPool.ID? boss, int crates)
    {
        using var game = InBattle(save => save.OnDay(day));
        EnemyPool.ID? met = null;

        game.PlayUntil(
            () =>
            {
                // The boss must be noted before SlayAll in the same check, since a slain one may
                // no longer be running. The ??= keeps the first id met; on day 4 it stays null,
                // which is what that row expects.
                met ??= game.Running<BossBase>().FirstOrDefault()?.Get<EnemyContent>().id;
                return game.SlayAll() && GameStateHandler.IsState(State.Victory);
            },
            120);

        Assert.Equal(boss, met);
        Assert.Equal(crates, game.Get<VictoryBonus>().bonus[VictoryBonus.Crate]);
    }

    [Fact]
    public void AVictoryIsSavedBeforeAnyChoiceAndItsBonusCanBeDoubledOnce()
    {
        using var game = InBattle(save => save.OnDay(14));
        Win(game);
        long gold = Wallet.gold, bonus = game.Get<VictoryBonus>().bonus[VictoryBonus.Gold];
        Assert.Equal(CatalogueSet.Shipped.economy.GetStageGold(14), bonus);
        Assert.False(game.CanTap("Victory/Continue"));

        // Reloading discards what is only in memory, so day 15 and the gold must already have been
        // saved, before the player taps anything.
        GameData.LoadData();
        Assert.Equal((15, 15, gold), (Campaign.Day, Campaign.BestDay, Wallet.gold));

        game.Tap("Victory/Double");
        game.Play(3);
        Assert.False(game.CanTap("Victory/Double"));
        Assert.EndsWith("x2", game.TextOf("Rewards/GOLD"));
        GameData.LoadData();
        // The gold read after the victory already contains the bonus once, so doubling adds it one
        // more time and not twice.
        Assert.Equal(gold + bonus, Wallet.gold);
    }

    [Fact]
    public void AutoPlayTakesTheBonusAndGoesOnWithAMendedWall()
    {
        using var game = InBattle(save => save.OnDay(21));
        game.Tap("Hud/AUTO");
        Base.TakeDamage(Base.GetHealth() * 0.6f);
        Win(game);
        long gold = Wallet.gold;

        // Auto-play goes on between 4.7 and 5.2 seconds after the victory. By 4.7 the extra gold
        // has been paid while the victory still shows; by 5.2 day 22 runs with the wall at full
        // health, though 60% was knocked off before.
        game.Play(4.7);
        Assert.True(Wallet.gold > gold && GameStateHandler.IsState(State.Victory));
        game.Play(0.5);

        Assert.Equal(("天数 22", State.Game, 1f), (game.TextOf("Hud/Day"), GameStateHandler.state, Base.GetHealthPercentage()));
        Assert.False(game.IsShown("Victory"));
    }

    [Fact]
    public void AReplayRunsFastAndStraightOnUntilTheBestDay()
    {
        using var game = InBattle(save => save.WithBestDay(4).OnDay(2).WithRewinds(1));
        Assert.Equal("天数 2 of 4", game.TextOf("Hud/Day"));
        game.Play(2.1);
        float fast = Clock.TimeScale;
        game.Tap("Hud/Speed");
        // The speed button takes a factor of 5/3 off a replay's time scale, and the second tap
        // puts it back before the days are played.
        Assert.Equal(5 / 3f, fast / Clock.TimeScale, precision: 4);
        game.Tap("Hud/Speed");

        Win(game);

        // Victory is reached only on day 4, the best so far: days 2 and 3 run on without stopping.
        // The screen still shows the day just won, while Campaign.Day is already 5. The log holds
        // a single completion, so the replayed days are not reported.
        Assert.Equal(("天数 4", 5, 1f), (game.TextOf("Hud/Day"), Campaign.Day, Clock.TimeScale));
        Assert.EndsWith(" level_complete day=4", Assert.Single(File.ReadAllLines(Host.Files.PathOf(AnalyticsLog.FileName))));
    }

    [Fact]
    public void ASpellThatUnlocksDuringAReplayJoinsTheBarOnItsOwnDay()
    {
        // The save owns both spells, but the replay starts on day 7, before IceShard's own day. It
        // must join the bar when day 8 begins, without a new scene.
        using var game = InBattle(save => save.WithBestDay(10).OnDay(7).WithRewinds(1).WithSpell(SPELL.Gust).WithSpell(SPELL.IceShard));
        var bar = game.Get<SpellHUDManager>().spellHUDList;
        Assert.Equal([SPELL.Gust], bar.Select(button => button.stats.content.id));

        game.PlayUntil(() => game.SlayAll() && Campaign.Day == 8, 240);

        Assert.Equal([SPELL.Gust, SPELL.IceShard], bar.Select(button => button.stats.content.id));
        game.Step();
        Assert.Equal(2, game.Running<SpellHUD>().Count);
        // The centres' X positions add up to 0 only if the two buttons sit evenly around the
        // middle, so the bar has been laid out anew. The Step above gives it a frame to do so.
        Assert.Equal(0, bar.Sum(button => button.Get<Box>().ScreenRect.Center.X), tolerance: 0.01);
    }

    [Fact]
    public void WavesTakenOffByThePerkAreStillPaid()
    {
        using var game = InBattle(save => save.OnDay(2).WithRewinds(500));
        // Read before the day is won, because paying it out sets it back to 0. With 500 rewinds
        // the perk leaves one wave node, and the gold of the waves taken off waits here.
        int owed = StageGenerator.leftoverGold;
        Assert.Single(game.Get<StageProgressBar>().node);
        Assert.True(owed > 0);

        Win(game);

        Assert.Equal(CatalogueSet.Shipped.economy.GetStageGold(2) + owed, game.Get<VictoryBonus>().bonus[VictoryBonus.Gold]);
        Assert.Equal(0, StageGenerator.leftoverGold);
    }

    [Theory]
    [InlineData(60, true, 15)]
    [InlineData(9, true, 9)]
    [InlineData(60, false, 6)]
    public void APortalThatIsShotInTimeSkipsDaysButNeverPastTheBest(int bestDay, bool shot, int nextDay)
    {
        using var game = InBattle(save => save.WithBestDay(bestDay).OnDay(5).WithRewinds(1));
        DayTemplates.Balance.portal.stageJump = 5;
        game.PlayUntil(() => game.SlayAll() && game.Running<Portal>().Count > 0, 120);
        var portal = game.Get<Portal>();
        long gold = Wallet.gold;

        // Even the largest spell hit is refused; only a projectile can bring the portal down.
        Assert.False(portal.OnSpellHit(double.MaxValue));
        if (shot)
            portal.OnProjectileHit(portal.health);
        game.PlayUntil(() => Campaign.Day > 5);

        // Days passed over run from 6 to nextDay - 1 and are paid by the portal's own rate:
        // landing on 15 pays for nine days, landing on 9 for three, and moving on to 6 for none.
        long skipped = Enumerable.Range(6, nextDay - 6).Sum(DayTemplates.Balance.portal.GetStageGold);
        Assert.Equal((nextDay, bestDay), (Campaign.Day, Campaign.BestDay));
        // The running total grows by the days gained: with a best day of 60 and a landing on 15 it
        // is 60 + 10 = 70.
        Assert.Equal(bestDay + nextDay - 5, GameData.statistic.data.cumulativeStage);
        // What remains after the skipped days' pay is the gold earned on day 5 itself, so it must
        // be positive but small.
        Assert.InRange(Wallet.gold - gold - skipped, 1, 1000);
        game.PlayUntil(() => !portal.Owner.Active, 2);
    }

    [Theory]
    [InlineData(5, 0)]
    [InlineData(1000, 1)]
    public void OnlyALongJumpsPortalDropsATicketAndItDoesSoEvenUnshot(int jump, int tickets)
    {
        // A best day of 4000 keeps the cap from shortening the jump of 1000, and zero growth per
        // stage makes the jump length exactly the row's number. The portal is never shot, so both
        // rows move on to day 6.
        using var game = InBattle(save => save.WithBestDay(4000).OnDay(5).WithRewinds(1));
        (DayTemplates.Balance.portal.stageJump, DayTemplates.Balance.portal.stageJumpPerStage) = (jump, 0);
        game.PlayUntil(() => game.SlayAll() && game.Running<Portal>().Count > 0, 120);
        var (before, drops) = (Wallet.ticket, GameData.dailies.data.ticketDrops);

        game.PlayUntil(() => Campaign.Day > 5);

        GameData.LoadData();
        Assert.Equal((6, before + tickets, drops + tickets), (Campaign.Day, Wallet.ticket, GameData.dailies.data.ticketDrops));
    }

    [Fact]
    public void ADayHasTwoRevivesEachWithACountdown()
    {
        using var game = InBattle(save => save.OnDay(2));
        for (int revives = 0; revives < 2; revives++)
        {
            Base.TakeDamage(float.MaxValue);
            game.Play(0.5);
            game.Tap("Defeat/Revive");
            game.Play(4.5);
            // The countdown runs although the time scale is 0, and ends between 4.5 and 5.2
            // seconds after the tap. The battle then resumes at normal speed with a full wall.
            Assert.Equal((State.Countdown, 0f), (GameStateHandler.state, Clock.TimeScale));
            game.Play(0.7);
            Assert.Equal((State.Game, 1f, 1f), (GameStateHandler.state, Clock.TimeScale, Base.GetHealthPercentage()));
        }

        Base.TakeDamage(float.MaxValue);
        game.Play(0.5);

        Assert.False(game.Get<DefeatScreenHandler>().reviveButton.Interactable);
    }

    [Theory]
    [InlineData(false, "Paused/Home", SceneNames.Hub)]
    [InlineData(false, "Paused/Restart", SceneNames.Campaign)]
    [InlineData(true, "Defeat/Home", SceneNames.Hub)]
    public void LeavingABattleLeavesNoTimeScaleAndNoEnemyBehind(bool defeated, string way, string scene)
    {
        using var game = InBattle(save => save.WithBestDay(40).OnDay(2).WithRewinds(1));
        // Leaving proves something only while there is something to leave behind, so the test
        // waits for live enemies and a replay's raised time scale.
        game.PlayUntil(() => EnemyBase.count > 0 && Clock.TimeScale > 1);
        // Restart leads to a scene of the same name, so only the destruction of the old root shows
        // that the change has happened.
        var left = SceneDirector.Root;

        if (defeated)
            Base.TakeDamage(float.MaxValue);
        else
            game.Tap("Hud/Pause");
        game.Play(0.5);
        game.Tap(way);
        game.Play(0.3);
        // Leaving from the pause screen asks for confirmation; leaving after a defeat does not.
        if (!defeated)
            game.Tap("Confirm");
        game.PlayUntil(() => left.IsDestroyed);
        game.AwaitScene(scene);

        Assert.Equal((1f, 1f, 0), (Clock.TimeScale, PauseScript.globalTimescale, EnemyBase.count));
        Assert.Equal(scene == SceneNames.Campaign, game.Device.KeepScreenAwake);
    }

    [Fact]
    public void ThePauseScreensSwitchesActAtOnceAndAreKept()
    {
        using var game = InBattle(save => save.OnDay(2));
        string[] rows = ["Music", "Sounds", "Damage numbers", "Gold numbers", "Screen shake", "Dim when idle"];
        game.PressBack();
        game.Play(0.3);
        Assert.False(game.IsShown("Portal rumble"));
        foreach (string row in rows)
            game.Tap($"{row}/Switch");
        Assert.All(game.Running<AudioBGM>(), music => Assert.Equal(0, music.audioSource.Volume));
        Assert.False(WorldCanvas.showDamage || WorldCanvas.showGold || CameraShaker.shakeEnabled || AudioListener.Volume > 0);

        // A restart makes the switches come from stored preferences and not from the objects just
        // tapped. Dim when idle starts off, so the same single tap that turned the other five off
        // has turned it on.
        game.Restart();
        game.EnterBattle(waves: false);
        game.PressBack();
        // Twenty seconds on the pause screen must not dim, although about ten idle seconds in the
        // battle do.
        game.Play(20);
        Assert.Equal([false, false, false, false, false, true], rows.Select(row => game.Locate($"{row}/Switch").Get<Toggle>().IsOn));

        var dimmer = game.Get<ScreenAutoDimmer>();
        Assert.False(dimmer.IsDimmed);
        game.PressBack();
        game.Play(10.2);
        Assert.True(dimmer.IsDimmed);
        game.TapAt(Vector2.Zero);
        Assert.False(dimmer.IsDimmed);
    }

    private static Headless InBattle(Action<SaveBuilder> save)
    {
        var game = Headless.Start(save);
        game.EnterBattle();
        return game;
    }

    /// <summary>
    /// SlayAll stands on the left of the condition, so it runs at every check and keeps clearing
    /// new waves until the victory or the limit of 240 seconds.
    /// </summary>
    private static void Win(Headless game) => game.PlayUntil(() => game.SlayAll() && GameStateHandler.IsState(State.Victory), 240);
}
