/*
 * Checks the days and gold that time away earns, and the popup that offers them. Each test builds
 * a save through Headless.InHub and then either asks IdleProgressionManager for its figures or
 * taps through the offer as a player would. Expected values are mostly worked out from the same
 * day and boss templates the game uses. Where a claim has to last, the game is restarted before
 * GameData is read, so that the numbers come from the save.
 */
using Ashvale.Game.Scenes.Templates;

namespace Ashvale.Game.Tests.Home;

public class IdleProgressTests
{
    /// <summary>
    /// A damage level so high that fighting takes next to no time, which leaves GetStageTime to
    /// decide how many days fit.
    /// </summary>
    private const int Overwhelming = 900_000_000;

    /// <summary>
    /// Read through GameData on each use, so that after a restart it shows the data then loaded.
    /// </summary>
    private static ResourceData Wallet => GameData.resource.data;
    private static StatisticData Statistics => GameData.statistic.data;

    /// <summary>
    /// From day 100 to a best day of 112 there are 12 days to clear, so even a million seconds
    /// yield no more. The first day needs over 149 and at most 150 seconds, and 226 are enough for
    /// two. Negative time counts as none, and without a hero nothing is cleared.
    /// </summary>
    [Theory]
    [InlineData(-500, true, 0)]
    [InlineData(149, true, 0)]
    [InlineData(150, true, 1)]
    [InlineData(226, true, 2)]
    [InlineData(1e6, true, 12)]
    [InlineData(1e6, false, 0)]
    public void ADayCountsOnlyWithItsOwnTimeToSpareAndNeverPastTheBestDay(float seconds, bool hasHero, int days)
    {
        using var game = Headless.InHub(save =>
        {
            save.WithBestDay(112).OnDay(100).WithStat(STAT.Damage, Overwhelming);
            if (hasHero)
                save.WithHero(0, equipped: false);
        });

        Assert.Equal(days, game.Get<IdleProgressionManager>().GetIdleProgress(seconds));
    }

    /// <summary>
    /// A boss index of 0 stands for a day without a boss. The days that have one here are multiples
    /// of five, and the index is the day divided by five: 105 gives 21.
    /// </summary>
    [Theory]
    [InlineData(104, 0)]
    [InlineData(105, 21)]
    [InlineData(110, 22)]
    [InlineData(115, 23)]
    public void WeakHeroesTakeAsLongAsTheDaysEnemiesAndItsOwnBossLast(int day, int boss)
    {
        using var game = Headless.InHub(save => save.WithBestDay(200).OnDay(day).WithHero(0));
        var idle = game.Get<IdleProgressionManager>();
        double health = DayTemplates.Days.Peek(day).GetTotalHealth(day)
            + (boss > 0 ? DayTemplates.Bosses.Peek(boss).GetTotalHealth(day) : 0);
        // Fighting time is health over hero DPS, and the day's own stage time comes on top. One
        // second less than the sum must clear nothing, and one second more exactly one day.
        float needed = (float)(health / IdleProgressionManager.GetHeroTotalDPS()) + idle.GetStageTime(day);

        Assert.Equal((0, 1), (idle.GetIdleProgress(needed - 1), idle.GetIdleProgress(needed + 1)));
    }

    [Fact]
    public void FifteenHundredDaysAddUpToTheSameHealthDaysAndGold()
    {
        using var game = Headless.InHub(save => save.WithBestDay(1501).OnDay(1).WithHero(0).WithStat(STAT.Damage, Overwhelming));
        var idle = game.Get<IdleProgressionManager>();
        double health = 0;
        long gold = 0;
        // The health total is compared exactly, so the days have to be added in this order:
        // floating-point sums depend on it.
        for (int day = 1; day <= 1500; day++)
            (health, gold) = (health + DayTemplates.Days.Peek(day).GetTotalHealth(day), gold + idle.GetStageGold(day));
        // Unlimited time leaves only the best day as a limit: 1501 allows days 1 to 1500, the same
        // ones the loop added up.
        int days = idle.GetIdleProgress(float.MaxValue);

        Assert.Equal((9.3155026608567779E+40, 516_341_253L, 1500, 516_341_253L), (health, gold, days, idle.GetIdleProgessGold(days)));
    }

    [Theory]
    [InlineData("Claim", 1)]
    [InlineData("Claim x2", 2)]
    public void AClaimMovesTheDayPaysOnceAndShowsWhatItOpened(string button, int factor)
    {
        using var game = Headless.InHub(save => Strong(save.WithBestDay(51)).WithWall(1).IdleFor(new TimeSpan(1, 2, 30, 10)));
        // The bonus of a tenth is cut to whole gold day by day before adding. Applying 1.1 to the
        // total would give another number.
        long gold = Enumerable.Range(1, 50).Sum(day => (long)(1.1f * game.Get<IdleProgressionManager>().GetStageGold(day)));
        game.Play(1);
        Assert.Equal(("26时 30分", "50 天"), (game.TextOf("Time away/Value"), game.TextOf("Days cleared/Value")));

        game.Tap($"Idle progress/{button}");
        // The popup has already been claimed, so this second claim must add nothing. The gold
        // check after the restart would show it.
        game.Get<IdleProgressPopup>().OnClaimX2();
        game.Play(1);
        Assert.True(game.IsShown("Stats/Health"));
        game.OpenTab("Spells");
        Assert.True(game.IsShown("Spells/Fireball") && game.IsShown("Tier II/Dot"));

        game.Restart();
        game.EnterHub();
        Assert.Equal((51, gold * factor), (Wallet.stage, Wallet.gold));
        Assert.Equal((51, 50, 101), (Statistics.maxStage, Statistics.idleStages, Statistics.cumulativeStage));
        // The claim also restarts the clock, so the 26 hours cannot be offered again.
        Assert.InRange(game.Get<IdleProgressionManager>().GetIdleTime(), 0, 60);
    }

    [Fact]
    public void TheOfferComesWithTheFocusAndGrowsUntilItIsClaimed()
    {
        using var game = Headless.InHub(save => Strong(save.WithBestDay(40)));
        game.OpenTab("Weapons");
        game.Play(1);
        Assert.False(game.IsShown("Idle progress"));

        // The second absence adds to the first because nothing was claimed in between: 4.9 minutes
        // clear 3 days, 9.8 minutes clear 8.
        foreach (string days in new[] { "3 天", "8 天" })
        {
            game.SetFocus(false);
            game.Calendar.Advance(TimeSpan.FromMinutes(4.9));
            game.SetFocus(true);
            game.Play(0.4);
            Assert.Equal(days, game.TextOf("Days cleared/Value"));
        }

        game.Tap("Idle progress/Claim");
        // Claiming 8 days moves day 1 to day 9. Regaining focus with no new time away must not
        // bring the offer back.
        game.SetFocus(true);
        Assert.Equal((9, false), (Wallet.stage, game.IsShown("Idle progress")));
    }

    /// <summary>
    /// Each case leaves a different screen open under the offer: the Skills tab itself, the rewind
    /// window or the campaign. After the claim its text must show day 77 and no longer day 51.
    /// </summary>
    [Theory]
    [InlineData(null, "Skills/Days")]
    [InlineData("Skills/Rewind", "Rewind window/Day")]
    [InlineData("Bar/Battle", "Campaign/Amount")]
    public void AClaimShowsItsDayOnTheScreenThatWasLeftOpen(string? opener, string day)
    {
        using var game = Headless.InHub(save => Strong(save.OnDay(51).WithBestDay(77)));
        game.OpenTab("Skills");
        if (opener is not null)
            game.Tap(opener);
        game.Play(1);
        game.Calendar.Advance(TimeSpan.FromHours(5));
        game.SetFocus(true);
        game.Play(0.4);

        game.Tap("Idle progress/Claim");
        Assert.Contains("77", game.TextOf(day));
        Assert.DoesNotContain("51", game.TextOf(day));
    }

    private static SaveBuilder Strong(SaveBuilder save) => save.WithHero(0).WithStat(STAT.Damage, Overwhelming);
}
