namespace Ashvale.Game.Home.Upgrades;

/// <summary>
/// What each level costs, with the sum of every block of <see cref="BlockSize"/> levels kept once it has been added up, so that a
/// long run of levels is priced a block at a time. Only the sums are kept, never the prices, and only of the blocks asked for.
/// </summary>
/// <param name="priceAt">What it costs to leave a level for the next.</param>
public sealed class PriceList(Func<long, long> priceAt)
{
    public const int BlockSize = 256;

    /// <summary>Marks a block that has to be priced level by level: a price in it is below zero, or its sum passes a long.</summary>
    private const long Unsummed = -1;

    private readonly Dictionary<long, long> sums = [];

    public long this[long level] => priceAt(level);

    /// <summary>The sum of the block that starts at <paramref name="level"/>, a multiple of the block size, if it has one.</summary>
    public bool TryGetBlockSum(long level, out long sum)
    {
        long block = level / BlockSize;
        if (!sums.TryGetValue(block, out sum))
            sums[block] = sum = Add(level);
        return sum != Unsummed;
    }

    private long Add(long start)
    {
        long sum = 0;
        for (int i = 0; i < BlockSize; i++)
        {
            long price = priceAt(start + i);
            if (price < 0 || (sum += price) < 0)
                return Unsummed;
        }

        return sum;
    }
}
