using System.Numerics;

namespace Ashvale.Engine.Physics;

/// <summary>
/// A set of well-spread, non-zero keys in one flat table, found by their top bits and the next free slot. A crowd's contacts
/// are looked up thousands of times a step, and one slot read beats the buckets and entries of a general set.
/// </summary>
/// <remarks>
/// A moment when every spell covers the whole crowd needs a large table, and most steps hold a tenth of that. So only a
/// front part of the table is used, sized again at each clearing for what the set last held, and clearing empties only the
/// slots that were taken: the usual few thousand keys stay within a small, warm stretch of memory.
/// </remarks>
internal sealed class KeySet
{
    private const int Least = 256;

    private ulong[] slots = new ulong[Least];
    private int[] taken = new int[Least / 2];
    private ulong[] moving = new ulong[Least / 2];
    private int size = Least;
    private int shift = 64 - BitOperations.Log2(Least);

    public int Count { get; private set; }

    /// <summary>Adds a key; false if it was there already.</summary>
    public bool Add(ulong key)
    {
        // Kept at most half full, so that runs of taken slots stay short.
        if (2 * (Count + 1) > size)
            Resize(2 * size);

        int mask = size - 1;
        for (int i = (int)(key >> shift); ; i = (i + 1) & mask)
        {
            if (slots[i] == key)
                return false;
            if (slots[i] == 0)
            {
                slots[i] = key;
                taken[Count++] = i;
                return true;
            }
        }
    }

    /// <summary>Asks for the slot where the search for a key begins, so that a search made a little later need not wait for it.</summary>
    public void FetchSlotOf(ulong key) => CacheAhead.FetchAt(ref slots[(int)(key >> shift)]);

    public bool Contains(ulong key)
    {
        int mask = size - 1;
        for (int i = (int)(key >> shift); ; i = (i + 1) & mask)
        {
            if (slots[i] == key)
                return true;
            if (slots[i] == 0)
                return false;
        }
    }

    public void Clear()
    {
        for (int k = 0; k < Count; k++)
            slots[taken[k]] = 0;
        Use(Math.Min(slots.Length, (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(Least, 4 * Count))));
        Count = 0;
    }

    private void Resize(int newSize)
    {
        int count = Count;
        for (int k = 0; k < count; k++)
        {
            moving[k] = slots[taken[k]];
            slots[taken[k]] = 0;
        }

        var keys = moving;
        if (newSize > slots.Length)
            (slots, taken, moving) = (new ulong[newSize], new int[newSize / 2], new ulong[newSize / 2]);

        Use(newSize);
        Count = 0;
        for (int k = 0; k < count; k++)
            Add(keys[k]);
    }

    private void Use(int newSize) => (size, shift) = (newSize, 64 - BitOperations.Log2((uint)newSize));
}
