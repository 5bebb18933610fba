using System.Collections.Concurrent;

namespace Ashvale.Engine.Graphics;

/// <summary>
/// An SVG of content/art, named as in "icons/gold". Naming it costs nothing: the file is read when it is first measured
/// or drawn. Its space is the file's own pixels with y turned up.
/// </summary>
public sealed class Art
{
    /// <summary>Pixels of art, and interface units, to one world unit.</summary>
    public const float PixelsPerUnit = 72;

    private static readonly ConcurrentDictionary<string, Art> Known = new();
    private readonly Lazy<Rig> rig;

    private Art(string name)
    {
        Name = name;
        rig = new Lazy<Rig>(() => RigReader.Read(FileName));
    }

    /// <summary>Every name asked for so far, whether or not its file exists.</summary>
    public static IEnumerable<string> Requested => Known.Keys;

    public string Name { get; }
    public string FileName => $"art/{Name}.svg";

    /// <summary>The file's view box.</summary>
    public Rect Bounds => Rig.Bounds;

    internal Rig Rig => rig.Value;

    public static implicit operator Art(string name) => Named(name);

    public static Art Named(string name) => Known.GetOrAdd(name, static name => new Art(name));

    /// <summary>Parses the file ahead of its first appearance. May be called from any thread.</summary>
    public void Prepare() => Rig.Prepare();

    public override string ToString() => Name;
}
