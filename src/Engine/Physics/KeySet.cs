using System.Numerics;

namespace Ashvale.Engine.Physics;

/// <summary>
/// A set of well-spread, non-zero keys in one flat table, found by their top bits and the next free slot. A crowd's contacts
/// are looked up thousands of times a step, and one slot read beats the buckets and entries of a general set.
/// </summary>
internal sealed class KeySet
{
    private ulong[] slots = new ulong[256];
    private int shift = 64 - 8;

    public int Count { get; private set; }

    /// <summary>Adds a key; false if it was there already.</summary>
    public bool Add(ulong key)
    {
        // Kept at most half full, so that runs of taken slots stay short.
        if (2 * (Count + 1) > slots.Length)
            Grow();

        int mask = slots.Length - 1;
        for (int i = (int)(key >> shift); ; i = (i + 1) & mask)
        {
            if (slots[i] == key)
                return false;
            if (slots[i] == 0)
            {
                slots[i] = key;
                Count++;
                return true;
            }
        }
    }

    public bool Contains(ulong key)
    {
        int mask = slots.Length - 1;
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
        if (Count > 0)
            Array.Clear(slots);
        Count = 0;
    }

    private void Grow()
    {
        var old = slots;
        slots = new ulong[old.Length * 2];
        shift = 64 - BitOperations.Log2((uint)slots.Length);
        Count = 0;
        foreach (ulong key in old)
        {
            if (key != 0)
                Add(key);
        }
    }
}
