/*
 * Checks that PriceLadder prices bulk purchases just as buying level by level would, with Next for
 * a fixed number of levels and MostFor for the most a balance allows. Walk and MostByWalk are the
 * slow references that ask for one price at a time. The larger tests compare them with ladders
 * over PriceList and SharedGrowth, which keep sums between calls, so the order in which levels are
 * asked for is part of the test.
 */
namespace Ashvale.Game.Tests.Home;

/// <summary>
/// A cap of 0 means no cap, and a level already at its cap buys nothing. Otherwise the first level
/// is quoted even when the balance falls short: 9 gold still yields a cost of 10 for 1 level. A
/// balance of 59 buys 10 + 20, because the next 30 would need 60. No purchase exceeds 100,000
/// levels.
/// </summary>
public class PriceLadderTests
{
    // Levels cost 10, 20, 30 and so on.
    [Theory]
    [InlineData(0, 0, 9, 10, 1)]
    [InlineData(0, 0, 59, 30, 2)]
    [InlineData(0, 0, 60, 60, 3)]
    [InlineData(2, 4, 1000, 70, 2)]
    [InlineData(4, 4, 1000, 0, 0)]
    [InlineData(0, 0, long.MaxValue, 50_000_500_000, 100_000)]
    public void MaxBuysTheLongestRunThatFitsTheBalanceAndTheCap(long level, long cap, long balance, long cost, long levels) =>
        Assert.Equal(new xUpgradeCost(cost, levels), new PriceLadder(at => 10 * (at + 1), level, cap).MostFor(balance));

    [Fact]
    public void HugePricesNeverWrap()
    {
        // Twice this price is one below long.MaxValue, so two levels fit the largest balance and a
        // third does not. The cost of ten has to stop at long.MaxValue instead of turning
        // negative.
        const long price = long.MaxValue / 2;
        var ladder = new PriceLadder(_ => price, Level: 0, Cap: 0);

        Assert.Equal(new xUpgradeCost(long.MaxValue, 10), ladder.Next(10));
        Assert.Equal(new xUpgradeCost(2 * price, 2), ladder.MostFor(long.MaxValue));
    }

    /// <summary>
    /// Evaluated on access, so Lists is already filled although it is declared further down.
    /// </summary>
    public static TheoryData<string> PriceLists => [.. Lists.Keys];

    /// <summary>
    /// The first two lists follow the cost formula, each price cut to a whole number. The third has
    /// negative prices, so a running total can fall again. In the fourth, ten levels of every
    /// thousand cost a quarter of long.MaxValue, so the fifth of them no longer fits in a long.
    /// </summary>
    private static readonly Dictionary<string, Func<long, long>> Lists = new()
    {
        ["a skill's"] = at => (long)new CostAttribute { baseValue = 8, valueIncrement = 2.51f, valueExponentialIncrement = 2 }.GetValue(at),
        ["a stat's, discounted"] = at => (long)(new CostAttribute { baseValue = 60, valueIncrement = 2, valueExponentialIncrement = 2.1f }
            .GetValue((int)at) * 0.71f),
        ["with refunds now and then"] = at => at % 512 == 500 ? -500_000 : 3 * at,
        ["with blocks beyond a long"] = at => at % 1000 < 10 ? long.MaxValue / 4 : at,
    };

    /// <summary>
    /// Whole blocks of levels are bought by their sums. Against buying them one at a time: from levels on and off the blocks' edges,
    /// with balances that stop just short of, on and just past the sums of runs that end there, under caps and without. The last
    /// level lies behind the sums kept by then.
    /// </summary>
    [Theory]
    [MemberData(nameof(PriceLists))]
    public void BlocksBuyWhatSinglePricesWould(string name)
    {
        var priceAt = Lists[name];
        var prices = new PriceList(priceAt);
        // One PriceList serves all these levels, so sums kept for one are reused for the next. The
        // level 700 below long.MaxValue runs out of levels before it reaches the limit per
        // purchase.
        foreach (long level in new[] { 0, 1, 255, 256, 257, 5_000, 1_000_000, long.MaxValue - 700, 3_000 })
        {
            var balances = new List<long> { 0, 1000, long.MaxValue };
            foreach (long run in new[] { 1, 100, 230, 255, 256, 257, 511, 700, 99_999, 100_000 })
            {
                long sum = Walk(priceAt, level, run).cost;
                balances.AddRange([sum - 1, sum, sum + 1]);
            }

            foreach (long cap in new[] { 0, level + 1, level + 300, level + 100_000, level + 250_000 })
            {
                var ladder = new PriceLadder(prices, level, cap);
                foreach (long balance in balances)
                    Assert.True(MostByWalk(priceAt, level, cap, balance) == ladder.MostFor(balance), $"{level} {cap} {balance}");
                // Next is held to the levels that remain, so the walk gets the same limit: cap
                // minus level, or the distance to long.MaxValue without a cap.
                foreach (long levels in new[] { 1, 256, 1000, 10_000 })
                    Assert.Equal(Walk(priceAt, level, Math.Min(levels, cap > 0 ? cap - level : long.MaxValue - level)), ladder.Next(levels));
            }
        }
    }

    /// <summary>Lists on one growth add up their blocks together, whichever of them asks first and wherever the other stands.</summary>
    [Fact]
    public void ListsThatShareAGrowthKeepTheirOwnSums()
    {
        var formula = new CostAttribute { valueIncrement = 1.84f, valueExponentialIncrement = 2 };
        // The shared growth comes from a formula with no base value. For adds the base, and the
        // result must match a formula that had that base from the start.
        var growth = new SharedGrowth(formula.GetGrowth);
        (float Base, long Level)[] asked = [(5, 1), (6, 40_000), (5, 600), (6, 1), (7, 300), (5, 1), (6, 40_000)];
        // Bases 5 and 6 come back after others have asked at different levels, which would expose
        // sums mixed up between lists.
        foreach (var (@base, level) in asked)
        {
            var ladder = new PriceLadder(growth.For(@base), level, Cap: 0);
            Func<long, long> priceAt = at => (long)new CostAttribute { baseValue = @base, valueIncrement = 1.84f, valueExponentialIncrement = 2 }.GetValue(at);
            foreach (long balance in new[] { Walk(priceAt, level, 777).cost, Walk(priceAt, level, 60_000).cost, long.MaxValue })
                Assert.Equal(MostByWalk(priceAt, level, 0, balance), ladder.MostFor(balance));
        }

        Assert.Same(growth.For(5), growth.For(5));
    }

    /// <summary>
    /// Returns the number of levels asked for even if the loop stops early at long.MaxValue, so
    /// callers that compare the count must limit it first.
    /// </summary>
    private static xUpgradeCost Walk(Func<long, long> priceAt, long level, long levels)
    {
        long cost = 0;
        for (long i = 0; i < levels && level + i < long.MaxValue; i++)
            cost = Saturating.Add(cost, priceAt(level + i));
        return new xUpgradeCost(cost, levels);
    }

    /// <summary>The purchase at MAX as it was first written: one price after another.</summary>
    private static xUpgradeCost MostByWalk(Func<long, long> priceAt, long level, long cap, long balance)
    {
        long levelsLeft = cap > 0 ? cap - level : long.MaxValue - level;
        if (levelsLeft <= 0)
            return new xUpgradeCost(0, 0);

        // The first level is taken without looking at the balance, so what is left may be
        // negative. The loop then goes on only if the next price is a refund at least as large as
        // the shortfall.
        long cost = priceAt(level), levels = 1;
        long left = Saturating.Subtract(balance, cost);
        for (long most = Math.Min(levelsLeft, PriceLadder.MostLevelsAtOnce); levels < most; levels++)
        {
            // After a refund the remainder is worked out again from the whole balance with a
            // saturating subtraction. Taking a negative price from a remainder near long.MaxValue
            // would overflow.
            long price = priceAt(level + levels);
            if (price > left)
                break;
            (cost, left) = price >= 0 ? (cost + price, left - price) : (cost + price, Saturating.Subtract(balance, cost + price));
        }

        return new xUpgradeCost(cost, levels);
    }
}
