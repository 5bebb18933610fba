using System.Runtime.InteropServices;

namespace Ashvale.Engine.Physics;

/// <summary>
/// The colliders of one layer for one step, sorted by their left edges, so that the few near a given area are found by
/// a binary search.
/// </summary>
internal sealed class BroadPhase
{
    private readonly List<Collider> members = [];
    private readonly List<Entry> entries = [];
    private readonly List<float> lefts = [];
    private readonly List<int> byLeft = [];

    // The bounds again in the order of their left edges, so that a search reads them one after another.
    private readonly List<Rect> boundsByLeft = [];

    // And the entries, for the few bounds that overlap.
    private readonly List<Entry> entriesByLeft = [];
    private bool sorted;
    private float widest;

    public int Count => members.Count;

    /// <summary>Whether the layer meets any; only then are its colliders measured.</summary>
    public bool IsConnected { get; set; }

    public void Clear()
    {
        members.Clear();
        entries.Clear();
        sorted = false;
    }

    /// <summary>Lists a collider, and measures it while it is at hand if the layer meets another.</summary>
    public void Add(Collider collider)
    {
        members.Add(collider);
        if (IsConnected)
            entries.Add(Entry.Of(collider));
    }

    /// <summary>Tells <paramref name="contacts"/> of every overlap between this layer's colliders and another's.</summary>
    public void FindOverlaps(BroadPhase crowd, ContactBook contacts)
    {
        Measure();
        crowd.Sort();
        var others = CollectionsMarshal.AsSpan(crowd.entriesByLeft);
        var otherLefts = CollectionsMarshal.AsSpan(crowd.lefts);
        var otherBounds = CollectionsMarshal.AsSpan(crowd.boundsByLeft);
        var order = CollectionsMarshal.AsSpan(crowd.byLeft);
        for (int i = 0; i < entries.Count; i++)
        {
            var (shape, bounds, party) = entries[i];
            for (int k = FirstFrom(otherLefts, bounds.Left - crowd.widest); k < order.Length && otherLefts[k] <= bounds.Right; k++)
            {
                if (!bounds.Overlaps(otherBounds[k]))
                    continue;
                int j = order[k];
                if ((crowd != this || j > i) && shape.Overlaps(others[k].Shape))
                    contacts.Touch(party, others[k].Party);
            }
        }
    }

    private static int FirstFrom(ReadOnlySpan<float> sortedValues, float least)
    {
        int low = 0, high = sortedValues.Length;
        while (low < high)
        {
            int middle = (low + high) / 2;
            (low, high) = sortedValues[middle] < least ? (middle + 1, high) : (low, middle);
        }

        return low;
    }

    private void Measure()
    {
        for (int i = entries.Count; i < members.Count; i++)
            entries.Add(Entry.Of(members[i]));
    }

    private void Sort()
    {
        if (sorted)
            return;

        Measure();
        lefts.Clear();
        byLeft.Clear();
        (sorted, widest) = (true, 0);
        for (int i = 0; i < entries.Count; i++)
        {
            var bounds = entries[i].Bounds;
            if (!float.IsFinite(bounds.Width))
                continue;
            lefts.Add(bounds.Left);
            byLeft.Add(i);
            widest = Math.Max(widest, bounds.Width);
        }

        CollectionsMarshal.AsSpan(lefts).Sort(CollectionsMarshal.AsSpan(byLeft));
        boundsByLeft.Clear();
        entriesByLeft.Clear();
        foreach (int i in CollectionsMarshal.AsSpan(byLeft))
        {
            boundsByLeft.Add(entries[i].Bounds);
            entriesByLeft.Add(entries[i]);
        }
    }

    // What a contact needs of each side is read here, while the collider and its object are at hand: a crowd's contacts
    // outnumber its colliders, and each would otherwise look at both sides again.
    private readonly record struct Entry(Shape Shape, Rect Bounds, ContactParty Party)
    {
        public static Entry Of(Collider collider)
        {
            var shape = collider.WorldShape();
            return new Entry(shape, shape.Bounds, new ContactParty(collider));
        }
    }
}
