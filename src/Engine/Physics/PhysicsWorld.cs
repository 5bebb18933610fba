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
    });

    /// <summary>Lets the colliders of two layers meet, or those of one layer among themselves.</summary>
    public static void Connect(int layer, int otherLayer)
    {
        var pair = (Math.Min(layer, otherLayer), Math.Max(layer, otherLayer));
        if (!Connections.Contains(pair))
            Connections.Add(pair);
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
        foreach (var collider in Listed)
            Layers[collider.Owner.Layer].Add(collider);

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
