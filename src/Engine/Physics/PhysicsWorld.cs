using System.Runtime.InteropServices;

namespace Ashvale.Engine.Physics;

/// <summary>Finds overlaps between colliders. No two layers meet until they are connected.</summary>
public static class PhysicsWorld
{
    private static readonly List<Collider> Listed = [];
    private static readonly BroadPhase[] Layers = [.. Enumerable.Range(0, 32).Select(_ => new BroadPhase())];
    private static readonly List<(int, int)> Connections = [];
    private static readonly ContactBook Contacts = new();
    private static int stamps;

    static PhysicsWorld() => ProcessState.OnReset(() =>
    {
        Connections.Clear();
        Contacts.Clear();
        foreach (var layer in Layers)
            layer.IsConnected = false;
    });

    /// <summary>Lets the colliders of two layers meet, or those of one layer among themselves.</summary>
    public static void Connect(int layer, int otherLayer)
    {
        var pair = (Math.Min(layer, otherLayer), Math.Max(layer, otherLayer));
        if (!Connections.Contains(pair))
            Connections.Add(pair);
        Layers[layer].IsConnected = Layers[otherLayer].IsConnected = true;
    }

    internal static int NextStamp() => ++stamps;

    internal static void SetListed(Collider collider, bool listed)
    {
        if (listed)
        {
            collider.PlaceInWorld = Listed.Count;
            Listed.Add(collider);
            return;
        }

        (Listed[collider.PlaceInWorld] = Listed[^1]).PlaceInWorld = collider.PlaceInWorld;
        Listed.RemoveAt(Listed.Count - 1);
    }

    internal static void ReportContacts()
    {
        foreach (var layer in Layers)
            layer.Clear();

        // Each collider and its object are read once a step, here, and the pass asks for both a few colliders ahead: a crowd's
        // colliders and objects lie all over memory.
        var listed = CollectionsMarshal.AsSpan(Listed);
        for (int i = 0; i < listed.Length; i++)
        {
            CacheAhead.FetchAhead<Collider>(listed, i + CacheAhead.Distance);
            if (i + CacheAhead.Distance < listed.Length)
                CacheAhead.Fetch(listed[i + CacheAhead.Distance].Owner);
            var collider = listed[i];
            Layers[collider.Owner.Layer].Add(collider);
        }

        foreach (var (first, second) in Connections)
        {
            var (one, other) = (Layers[first], Layers[second]);
            var (few, crowd) = one.Count <= other.Count ? (one, other) : (other, one);
            if (few.Count > 0)
                few.FindOverlaps(crowd, Contacts);
        }

        Contacts.Report();
    }
}
