namespace Ashvale.Game.Home.Upgrades;

/// <summary>
/// What each level costs, with the sum of every block of <see cref="BlockSize"/> levels kept once it has been added up, so that a
/// long run of levels is priced a block at a time. Only the sums are kept, never the prices, and only of the blocks asked for.
/// </summary>
/// <param name="priceAt">What it costs to leave a level for the next.</param>
/// <param name="growth">The growth that the prices share with other lists, which adds up their blocks together.</param>
public sealed class PriceList(Func<long, long> priceAt, SharedGrowth? growth = null)
{
    public const int BlockSize = 256;

    /// <summary>Marks a block that has to be priced level by level: a price in it is below zero, or its sum passes a long.</summary>
    internal const long Unsummed = -1;

    /// <summary>Marks a block that has not been added up yet.</summary>
    private const long Unknown = long.MinValue;

    /// <summary>The sums kept are those of a run of blocks from <see cref="firstBlock"/>, which moves when a ladder leaves it far behind.</summary>
    private long[] sums = [];

    private long firstBlock;

    public long this[long level] => priceAt(level);

    /// <summary>The sum of the block that starts at <paramref name="level"/>, a multiple of the block size, if it has one.</summary>
    public bool TryGetBlockSum(long level, out long sum)
    {
        long block = level / BlockSize;
        long place = KeepRoomFor(block);
        sum = sums[place];
        if (sum == Unknown && growth is not null)
        {
            growth.AddBlock(level);
            place = KeepRoomFor(block);
            sum = sums[place];
        }
        else if (sum == Unknown)
        {
            sums[place] = sum = Add(level);
        }

        return sum != Unsummed;
    }

    /// <summary>Whether the block that starts at a level has been added up.</summary>
    internal bool Knows(long level)
    {
        long place = level / BlockSize - firstBlock;
        return place >= 0 && place < sums.Length && sums[place] != Unknown;
    }

    /// <summary>Keeps the sum of the block that starts at a level, or <see cref="Unsummed"/>.</summary>
    internal void Keep(long level, long sum)
    {
        long place = KeepRoomFor(level / BlockSize);
        sums[place] = sum;
    }

    private long KeepRoomFor(long block)
    {
        const int mostKept = 1 << 13;
        long place = block - firstBlock;
        if (place >= 0 && place < sums.Length)
            return place;

        // A run of levels reaches a few hundred blocks ahead, so a jump further than what is kept starts afresh from there.
        long length = sums.Length == 0 || place < 0 || place >= mostKept ? 512 : Math.Min(mostKept, Math.Max(place + 1, 2 * sums.Length));
        long[] kept = new long[length];
        for (int i = 0; i < kept.Length; i++)
            kept[i] = Unknown;
        if (place >= 0 && place < mostKept && sums.Length > 0)
            Array.Copy(sums, kept, sums.Length);
        else
            (firstBlock, place) = (block, 0);
        sums = kept;
        return place;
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
