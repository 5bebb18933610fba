/*
 * Runs the dungeon mode from the hub: waves on a timer, score, keys, the results screen and what
 * is saved. DungeonManager adds the floor number to the score for each wave, so the tests read
 * wave counts from the score: 120 on floor 30 means four waves. Statistics and wallet are checked
 * after LoadData or Restart, so the values come from the files.
 */
using State = Ashvale.Game.Battle.GameStateHandler.State;

namespace Ashvale.Game.Tests.Days;

public class DungeonTests
{
    private static ResourceData Wallet => GameData.resource.data;
    private static StatisticData Statistics => GameData.statistic.data;

    [Fact]
    public void ARunIsScoredDoubledSavedAndRetriedOnItsFloor()
    {
        using var game = Headless.InHub(save => save.OnDay(45));
        game.StartDungeon(floor: 30);
        var dungeon = game.Get<DungeonManager>();
        Assert.Equal(("FLOOR 30", 30, GAMEMODE.DUNGEON), (game.TextOf("Header/Floor"), EnemyBase.currentLevel, Campaign.Mode));

        game.PlayUntil(() => dungeon.score > 0);
        // Set once the first wave is out, so the later waves are certain to bring keys to count.
        dungeon.keybearerChance = 1;
        game.PlayUntil(() => game.SlayAll() && dungeon.score == 120);
        Base.TakeDamage(Base.GetHealth());
        game.Play(2.5);
        var (gold, keys) = (GoldManager.goldLoot, GoldManager.keyLoot);
        Assert.True(gold > 0 && keys >= dungeon.GetWaveSize(1));
        Assert.Equal(("120", true), (game.TextOf("Results/Record"), game.IsShown("NewBest")));

        game.Tap("Results/Double");
        // The handler is called directly after the tap, because the button no longer accepts one.
        // The gold and keys below must still be only twice the loot.
        game.Get<DungeonEndScreenHandler>().OnX2Bonuses();
        Assert.Equal($"{keys}x2", game.TextOf("Loot/KEY"));
        Assert.False(game.CanTap("Results/Double"));
        GameData.LoadData();
        Assert.Equal((gold * 2, keys * 2, 120, 120), (Wallet.gold, Wallet.key, Statistics.dungeonScore, Statistics.dungeonCumulative));
        Assert.True(Statistics.mobsKilled > 0);

        game.Tap("Results/Retry");
        game.AwaitScene(SceneNames.Dungeon);
        game.PlayUntil(() => game.TextOf("Header/Score") == "000000030");
        game.GiveUp();
        game.Play(1);
        Assert.Equal(("30", false), (game.TextOf("Results/Score/Value"), game.IsShown("NewBest")));
        game.Tap("Results/Home");
        game.AwaitScene(SceneNames.Hub);
        GameData.LoadData();
        // The retry ended after one wave, worth 30. The best score stays 120, while the running
        // total becomes 120 + 30 = 150.
        Assert.Equal((120, 150, 45), (Statistics.dungeonScore, Statistics.dungeonCumulative, Campaign.Day));
    }

    [Theory]
    [InlineData(30, 6, 10)]
    [InlineData(120, 8, 7.5)]
    public void WavesGoRoundOnTheirTimerWhileTheKeybearersGrowLikelier(int floor, int waves, double apart)
    {
        // Starting on the day after the floor makes it the default one, and the large health keeps
        // the wall standing while no enemy is slain.
        using var game = Headless.InHub(save => save.OnDay(floor + 1).WithStat(STAT.Health, 100_000));
        game.StartDungeon();
        var dungeon = game.Get<DungeonManager>();
        // So small a chance makes a keybearer practically impossible, which lets the chance add up
        // undisturbed.
        dungeon.keybearerChance = dungeon.keybearerCumulativeChance = 1e-6f;

        game.PlayUntil(() => dungeon.score > 0);
        game.Play(apart * waves - 0.5);
        // Half a second before the next wave is due: on floor 30, six waves have come in 59.5
        // seconds, making 180. One second later the seventh makes 210.
        Assert.Equal(floor * waves, dungeon.score);
        game.Play(1);
        Assert.Equal(floor * (waves + 1), dungeon.score);
        // The chance starts at one step and gains a step per wave, so after waves + 1 waves it
        // stands at waves + 2 steps: 8 for the first row.
        Assert.Equal(waves + 2, dungeon.keybearerChance / 1e-6, 0.01);

        dungeon.keybearerChance = 1;
        dungeon.SpawnWave(0);
        // A certain keybearer puts the chance back to a single step.
        Assert.Equal(1e-6f, dungeon.keybearerChance);
    }

    [Fact]
    public void LootSurvivesAGameThatIsClosedInTheMiddleOfARun()
    {
        using var game = Headless.InHub(save => save.OnDay(15));
        game.StartDungeon();
        game.PlayUntil(() => game.SlayAll() && game.Get<ElapsedTime>().elapsedTime > 33, 40);
        Assert.True(GameStateHandler.IsState(State.Game));

        // The run is neither ended nor given up, so gold found after the restart must have been
        // saved while it was still going.
        game.Restart();
        game.EnterHub();
        Assert.True(Wallet.gold > 0);
    }
}
