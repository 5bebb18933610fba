namespace Ashvale.Game.Home.Upgrades;

/// <summary>The prices of the levels that lie ahead of a stat or a skill.</summary>
/// <param name="Prices">What it costs to leave each level for the next.</param>
/// <param name="Level">The level it stands on.</param>
/// <param name="Cap">The highest level; 0 or less for none.</param>
public readonly record struct PriceLadder(PriceList Prices, long Level, long Cap)
{
    public const int MostLevelsAtOnce = 100_000;

    /// <summary>A ladder on prices of its own, which keeps no sums beyond its own use.</summary>
    public PriceLadder(Func<long, long> PriceAt, long Level, long Cap)
        : this(new PriceList(PriceAt), Level, Cap)
    {
    }

    public bool IsMaxed => LevelsLeft <= 0;

    private long LevelsLeft => Cap > 0 ? Cap - Level : long.MaxValue - Level;

    /// <summary>The next levels, or fewer near the cap.</summary>
    public xUpgradeCost Next(long levels)
    {
        levels = Math.Clamp(LevelsLeft, 0, levels);
        long cost = 0;
        for (long i = 0; i < levels;)
        {
            // Adding a block's sum at once gives what adding its prices one by one would, as none of them is below zero.
            if (WholeBlockAt(i, levels, out long sum))
            {
                (cost, i) = (Saturating.Add(cost, sum), i + PriceList.BlockSize);
                continue;
            }

            cost = Saturating.Add(cost, Prices[Level + i]);
            i++;
        }

        return new xUpgradeCost(cost, levels);
    }

    /// <summary>As many levels as a balance pays for. The first is offered even when it is too dear.</summary>
    public xUpgradeCost MostFor(long balance)
    {
        var (cost, levels) = Next(1);
        long left = Saturating.Subtract(balance, cost);
        for (long most = Math.Min(LevelsLeft, MostLevelsAtOnce); levels < most;)
        {
            // A block whose prices are none of them below zero is bought whole exactly when what is left covers its sum.
            if (WholeBlockAt(levels, most, out long sum) && sum <= left)
            {
                (cost, left, levels) = (cost + sum, left - sum, levels + PriceList.BlockSize);
                continue;
            }

            long price = Prices[Level + levels];
            if (price > left)
                break;

            // What is left stays exact: the sum never passes the balance, unless a price is below zero.
            (cost, left) = price >= 0 ? (cost + price, left - price) : (cost + price, Saturating.Subtract(balance, cost + price));
            levels++;
        }

        return new xUpgradeCost(cost, levels);
    }

    /// <summary>Whether a summed block starts <paramref name="ahead"/> levels up and ends by <paramref name="end"/>.</summary>
    private bool WholeBlockAt(long ahead, long end, out long sum)
    {
        sum = 0;
        long level = Level + ahead;
        return level % PriceList.BlockSize == 0 && end - ahead >= PriceList.BlockSize && Prices.TryGetBlockSum(level, out sum);
    }
}
