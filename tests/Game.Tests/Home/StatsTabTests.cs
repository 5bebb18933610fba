/*
 * Checks the buying of stat levels: each test starts a headless game from a chosen balance,
 * presses a row's button, and looks at the level and gold that result. PriceOf supplies the
 * expected cost from the catalogue and LevelOf the stored level. Where a test restarts the game
 * before asserting, the result must have been saved.
 */
namespace Ashvale.Game.Tests.Home;

public class StatsTabTests
{
    private static long Gold => GameData.resource.data.gold;

    [Fact]
    public void AnUpgradeIsPaidShownAndKeptAndTheNextIsRefusedWithoutGold()
    {
        using var game = Headless.InHub(save => save.OnDay(2).WithGold(PriceOf(STAT.Damage, 0, 1) + 1));
        string promised = game.TextOf("Stats/Damage/Next");

        game.Tap("Stats/Damage/Upgrade");
        // The tap leaves one gold, so this second, direct call must be refused and must not raise
        // statsUpgraded.
        game.Get<StatsTab>().UpgradeStat(STAT.Damage);
        game.Step();

        Assert.Equal(promised, game.TextOf("Stats/Damage/Value"));
        Assert.False(game.CanTap("Stats/Damage/Upgrade") || game.IsShown("Stats/Modes"));
        Assert.Equal(Palette.Red, game.Locate("Stats/Damage/Price").Get<Label>().color);
        game.Restart();
        game.EnterHub();
        Assert.Equal((1, 1, 1), (LevelOf(STAT.Damage), Gold, GameData.statistic.data.statsUpgraded));
    }

    /// <summary>
    /// The balance covers exactly 12 levels. With 30 levels to the cap, MAX buys 12 and spends it
    /// all; with 3 to go, x10 and MAX both stop at 3 and keep the rest.
    /// </summary>
    [Theory]
    [InlineData("x1", 30, 1)]
    [InlineData("x10", 30, 10)]
    [InlineData("x10", 3, 3)]
    [InlineData("MAX", 30, 12)]
    [InlineData("MAX", 3, 3)]
    public void ABulkModeIsRememberedAndStopsAtTheCapOrTheBalance(string mode, int belowCap, int bought)
    {
        int level = GameDirectory.stat.Get(STAT.FireRate).cap - belowCap;
        long gold = PriceOf(STAT.FireRate, level, 12);
        using var game = Headless.InHub(save => save.OnDay(2).WithRewinds(1).WithStat(STAT.FireRate, level).WithGold(gold));
        // x100 is chosen first so that the row's mode has to replace another one before the
        // restart.
        game.Tap("Stats/Modes/x100");
        game.Tap($"Stats/Modes/{mode}");
        game.Restart();
        game.EnterHub();

        game.Tap("Stats/FireRate/Upgrade");

        Assert.Equal((level + bought, gold - PriceOf(STAT.FireRate, level, bought)), (LevelOf(STAT.FireRate), Gold));
        if (bought < belowCap)
            return;
        game.Get<StatsTab>().UpgradeStat(STAT.FireRate);
        Assert.Equal(("MAX", level + bought), (game.TextOf("Stats/FireRate/Upgrade"), LevelOf(STAT.FireRate)));
    }

    [Fact]
    public void HoldingTheButtonBuysUntilTheGoldRunsOut()
    {
        using var game = Headless.InHub(save => save.OnDay(2).WithGold(PriceOf(STAT.Damage, 0, 6)));

        game.Hold("Stats/Damage/Upgrade", seconds: 2);

        Assert.Equal((6, 0), (LevelOf(STAT.Damage), Gold));
    }

    [Fact]
    public void TheDiscountSkillLowersThePrice()
    {
        using var game = Headless.InHub(save => save.OnDay(2).WithGold(100_000).WithStat(STAT.Damage, 50)
            .WithSkill(SKILL.Stat_Upgrade_Discount, 10));
        double share = 1 - GameData.GetSkillStat(SKILL.Stat_Upgrade_Discount) / 100;

        game.Tap("Stats/Damage/Upgrade");

        // Guards against a skill without effect: a share of 1 would let the price check pass with
        // no discount at all.
        Assert.InRange(share, 0.1, 0.99);
        Assert.Equal(PriceOf(STAT.Damage, 50, 1) * share, 100_000 - Gold, 1.5);
    }

    [Fact]
    public void ARowThatIsHiddenAndShownAgainBuysOncePerPress()
    {
        int day = GameDirectory.stat.Get(STAT.Health).dayUnlock;
        using var game = Headless.InHub(save => save.OnDay(day).WithGold(100_000));
        var tab = game.Get<StatsTab>();

        GameData.resource.data.stage = 1;
        tab.OnRewind();
        Assert.False(game.IsShown("Stats/Health"));
        Assert.Contains($"天数 {day}", game.TextOf("Pages/Stats"));

        GameData.resource.data.stage = day;
        tab.OnIdleProgression();
        // Had showing the row again added a second click handler, this one tap would buy twice and
        // the level would be 2.
        game.Tap("Stats/Health/Upgrade");
        Assert.Equal(1, LevelOf(STAT.Health));
    }

    private static int LevelOf(STAT id) => GameData.stat.data.statLevel[(int)id];

    /// <summary>
    /// Sums undiscounted prices, one for each level bought: PriceOf(STAT.Damage, 0, 6) adds
    /// GetValue(0) to GetValue(5). Each price is cut to a whole number before it is added.
    /// </summary>
    private static long PriceOf(STAT id, int from, int levels) =>
        Enumerable.Range(from, levels).Sum(level => (long)GameDirectory.stat.Get(id).cost.GetValue(level));
}
