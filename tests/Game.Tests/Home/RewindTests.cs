/*
 * Checks the rewind, which gives up the current day, gold and stat levels for elixir, and the
 * retention skills that save a share of them. Tests open the Skills tab, go through the rewind
 * window and its confirmation, and compare the wallet and statistics with amounts computed from
 * the shipped economy. The last test shows that the rule on the required day holds even when the
 * button is bypassed.
 */
using Ashvale.Game.Scenes.Templates;

namespace Ashvale.Game.Tests.Home;

public class RewindTests
{
    private static ResourceData Wallet => GameData.resource.data;
    private static StatisticData Statistics => GameData.statistic.data;
    private static ResourceDirectory Economy => CatalogueSet.Shipped.economy;

    [Fact]
    public void AFirstRewindTradesTheDayTheGoldAndTheStatsForElixirAndPerks()
    {
        // Rubies are included because they must survive the rewind, unlike the gold and the damage
        // levels.
        using var game = Headless.InHub(save => save.OnDay(70).WithGold(9000).WithRubies(5).WithStat(STAT.Damage, 40));
        game.OpenTab("Skills");
        Assert.False(game.IsShown("Skills/Wave_Reduction"));

        Rewind(game);

        Assert.Equal("REWIND #1", game.TextOf("Rewind banner"));
        Assert.Equal("天数 51", game.TextOf("Skills/Rewind"));
        Assert.True(game.IsShown("Skills/Wave_Reduction") && game.CanTap("Skills/Discover"));
        game.OpenTab("Stats");
        Assert.Equal((true, false), (game.IsShown("Stats/Modes"), game.IsShown("Stats/Health")));

        // The restart makes the checks below read what was saved, not what was left in memory.
        game.Restart();
        game.EnterHub();
        Assert.Equal((1, 0, Economy.GetElixirGain(70), 5), (Wallet.stage, Wallet.gold, Wallet.elixir, Wallet.ruby));
        // The best day stays at 70 although the current day is back at 1.
        Assert.Equal((1, 70, 71), (Statistics.prestigeCount, Statistics.maxStage, Statistics.cumulativeStage));
        Assert.Equal(0, GameData.stat.data.statLevel[(int)STAT.Damage]);
    }

    /// <summary>
    /// In these cases retention level 5 keeps a tenth and level 10 a fifth, rounded down: a fifth
    /// of 137 days is 27.4, so day 27 is kept, along with 200 of 1000 damage levels.
    /// </summary>
    [Theory]
    [InlineData(60, 5, 10, 6, 1)]
    [InlineData(100, 5, 90, 10, 9)]
    [InlineData(137, 10, 1000, 27, 200)]
    public void SkillsKeepAWholeShareOfTheDaysAndStatsAndRaiseTheGain(int day, int retention, int damage, int keptDay, int keptDamage)
    {
        using var game = Headless.InHub(save => save.OnDay(day).WithStat(STAT.Damage, damage)
            .WithSkill(SKILL.Stage_Retention, retention).WithSkill(SKILL.Stat_Retention, retention).WithSkill(SKILL.Elixir_Multiplier, 10));
        game.OpenTab("Skills");
        Assert.Equal($"Day {day} to Day {keptDay}", game.TextOf("Skills/Days"));
        game.Tap("Skills/Rewind");
        Assert.Contains($"Day {keptDay}</b>", game.Get<PrestigePopup>().descText.Text);
        game.Tap("Rewind window/Confirm");
        game.Tap("Confirmation/Confirm");

        Assert.Equal(keptDay, Wallet.stage);
        // Starting on a later day brings the gold of the days skipped. For day 6 that is days 1 to
        // 5, each with its stage gold and its template gold.
        Assert.Equal(Enumerable.Range(1, keptDay - 1).Sum(n => Economy.GetStageGold(n) + DayTemplates.Days.Peek(n).GetGold(n)), Wallet.gold);
        // The multiplied gain may have a fraction while the wallet holds whole elixir, so the two
        // may differ by up to 1.
        Assert.Equal(Economy.GetElixirGain(day) * GameData.GetElixirMultiplier(), Wallet.elixir, 1.0);
        Assert.Equal(keptDamage, GameData.stat.data.statLevel[(int)STAT.Damage]);
    }

    [Fact]
    public void BeforeItsDayTheRewindIsRefusedByEveryRoute()
    {
        // Day 50 is one short of the day 51 named on the button. The best day of 80 must not count
        // in its place.
        using var game = Headless.InHub(save => save.OnDay(50).WithBestDay(80).WithGold(9000));
        game.OpenTab("Skills");

        // Calls the popup directly, which skips the disabled button and reaches the check inside
        // Prestige.
        game.Get<PrestigePopup>().Prestige();

        Assert.False(game.CanTap("Skills/Rewind"));
        Assert.Equal((50, 9000, 0), (Wallet.stage, Wallet.gold, Statistics.prestigeCount));
    }

    /// <summary>
    /// Expects the Skills tab to be open already, since the first tap looks for its button.
    /// </summary>
    private static void Rewind(Headless game)
    {
        game.Tap("Skills/Rewind");
        game.Tap("Rewind window/Confirm");
        game.Tap("Confirmation/Confirm");
    }
}
