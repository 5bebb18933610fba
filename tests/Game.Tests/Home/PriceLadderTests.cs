namespace Ashvale.Game.Tests.Home;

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
        const long price = long.MaxValue / 2;
        var ladder = new PriceLadder(_ => price, Level: 0, Cap: 0);

        Assert.Equal(new xUpgradeCost(long.MaxValue, 10), ladder.Next(10));
        Assert.Equal(new xUpgradeCost(2 * price, 2), ladder.MostFor(long.MaxValue));
    }
}
