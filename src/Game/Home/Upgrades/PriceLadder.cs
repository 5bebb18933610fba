namespace Ashvale.Game.Home.Upgrades;

/// <summary>The prices of the levels that lie ahead of a stat or a skill.</summary>
/// <param name="PriceAt">What it costs to leave a level for the next.</param>
/// <param name="Level">The level it stands on.</param>
/// <param name="Cap">The highest level; 0 or less for none.</param>
public readonly record struct PriceLadder(Func<long, long> PriceAt, long Level, long Cap)
{
    public const int MostLevelsAtOnce = 100_000;

    public bool IsMaxed => LevelsLeft <= 0;

    private long LevelsLeft => Cap > 0 ? Cap - Level : long.MaxValue - Level;

    /// <summary>The next levels, or fewer near the cap.</summary>
    public xUpgradeCost Next(long levels)
    {
        levels = Math.Clamp(LevelsLeft, 0, levels);
        long cost = 0;
        for (long i = 0; i < levels; i++)
            cost = Saturating.Add(cost, PriceAt(Level + i));
        return new xUpgradeCost(cost, levels);
    }

    /// <summary>As many levels as a balance pays for. The first is offered even when it is too dear.</summary>
    public xUpgradeCost MostFor(long balance)
    {
        var (cost, levels) = Next(1);
        long left = Saturating.Subtract(balance, cost);
        for (long most = Math.Min(LevelsLeft, MostLevelsAtOnce); levels < most; levels++)
        {
            long price = PriceAt(Level + levels);
            if (price > left)
                break;

            // What is left stays exact: the sum never passes the balance, unless a price is below zero.
            (cost, left) = price >= 0 ? (cost + price, left - price) : (cost + price, Saturating.Subtract(balance, cost + price));
        }

        return new xUpgradeCost(cost, levels);
    }
}
