namespace Ashvale.Game.Home.Upgrades;

/// <summary>
/// The price lists of one growth under different bases, each price the base and the growth at its level, rounded down. A block
/// added up for one of them is added up for all, so that the growth, the dear part, is worked out once a level.
/// </summary>
/// <param name="growthAt">The growth at a level.</param>
public sealed class SharedGrowth(Func<long, float> growthAt)
{
    // Arrays rather than a list of pairs, which the game would have to compile on its first use.
    private float[] bases = new float[4];
    private PriceList[] lists = new PriceList[4];
    private int count;

    /// <summary>The list of the prices on this growth from a base, the same one each time that base is asked for.</summary>
    public PriceList For(float @base)
    {
        for (int i = 0; i < count; i++)
        {
            if (bases[i].Equals(@base))
                return lists[i];
        }

        if (count == bases.Length)
        {
            Array.Resize(ref bases, 2 * count);
            Array.Resize(ref lists, 2 * count);
        }

        (bases[count], lists[count]) = (@base, new PriceList(at => (long)(@base + growthAt(at)), this));
        return lists[count++];
    }

    /// <summary>Adds up the block that starts at a level for every list that lacks it.</summary>
    internal void AddBlock(long start)
    {
        var sums = new long[count];
        var adding = new bool[count];
        for (int i = 0; i < count; i++)
            adding[i] = !lists[i].Knows(start);

        for (int level = 0; level < PriceList.BlockSize; level++)
        {
            float growth = growthAt(start + level);
            for (int i = 0; i < count; i++)
            {
                if (!adding[i])
                    continue;

                long price = (long)(bases[i] + growth);
                if (price < 0 || (sums[i] += price) < 0)
                    (adding[i], sums[i]) = (false, PriceList.Unsummed);
            }
        }

        for (int i = 0; i < count; i++)
        {
            if (!lists[i].Knows(start))
                lists[i].Keep(start, sums[i]);
        }
    }
}
