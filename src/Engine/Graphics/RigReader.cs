/*
 * Turns an SVG file into a rig: its parts with their pivots, the pieces to draw in order, and one
 * cutout of the figure at rest. The constructor loads the tree and indexes its ids. The instance
 * Read then walks the tree through ReadGroup, which gathers neighbouring shapes into runs and has
 * Cut make a self-contained SVG of each. Part numbers and drawing order follow the document, so
 * the walk appends to the shared lists as it goes. The loaded tree is only read; changes are made
 * to copies.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Ashvale.Engine.Graphics;

/// <summary>Cuts an SVG at its groups that carry a <c>data-pivot</c>, making a small SVG of each run of shapes between them.</summary>
internal sealed class RigReader
{
    private static readonly string[] DefinitionTags = ["linearGradient", "radialGradient", "clipPath", "mask", "pattern", "symbol"];

    private readonly string file;
    private readonly XElement svg;
    private readonly float[] viewBox;
    private readonly Dictionary<string, XElement> byId = [];
    /// <summary>
    /// Part 0 has no parent and owns the shapes that lie outside the other parts.
    /// </summary>
    private readonly List<Rig.Part> parts = [new(Figure.Root, -1, Vector2.Zero, false)];
    private readonly List<Rig.Piece> pieces = [new(0, null)];

    private RigReader(string file)
    {
        this.file = file;
        svg = XElement.Load(ContentFolder.PathOf(file));
        viewBox = Numbers(svg, "viewBox", 4);
        // When an id occurs twice, TryAdd keeps the first element.
        foreach (var element in svg.Descendants().Where(element => element.Attribute("id") is not null))
            byId.TryAdd((string)element.Attribute("id")!, element);
    }

    public static Rig Read(string file)
    {
        try
        {
            return new RigReader(file).Read();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or XmlException or FormatException)
        {
            throw ContentException.Unreadable(file, error);
        }
    }

    private static bool IsPart(XElement element) => element.Attribute("data-pivot") is not null;

    private static bool IsHidden(XElement element) => (string?)element.Attribute("data-hidden") == "true";

    /// <summary>
    /// These are kept out of the runs; Cut fetches them by id where something refers to them.
    /// </summary>
    private static bool IsDefinition(XElement element) =>
        element.Name.LocalName == "defs" || DefinitionTags.Contains(element.Name.LocalName);

    private static float[] Numbers(XElement element, string attribute, int count)
    {
        // A missing attribute gives no words, so it fails the count just as a short one does.
        string[] words = ((string?)element.Attribute(attribute) ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        if (words.Length != count)
            throw new FormatException($"{attribute} needs {count} numbers");
        return [.. words.Select(word => float.Parse(word, CultureInfo.InvariantCulture))];
    }

    /// <summary>
    /// Both "url(#glow)" and "#glow" give "glow". Comparing the local name lets xlink:href count
    /// too.
    /// </summary>
    private static IEnumerable<string> References(XElement element) =>
        from attribute in element.DescendantsAndSelf().Attributes()
        let value = attribute.Value
        where value.StartsWith("url(#", StringComparison.Ordinal) || attribute.Name.LocalName == "href"
        select value[(value.IndexOf('#') + 1)..].TrimEnd(')');

    private Rig Read()
    {
        var atRest = new XElement(svg);
        // Hidden elements leave only this copy. ReadGroup still cuts them from the loaded tree, so
        // a hidden part has its pieces.
        atRest.Descendants().Where(IsHidden).Remove();
        var whole = Cut(atRest.Elements().Where(element => !IsDefinition(element)), svg);

        if (svg.Descendants().Any(IsPart))
            ReadGroup(svg, part: 0, additive: false);
        else
            pieces.Add(new Rig.Piece(0, whole));

        // In SVG y runs down, here up: a viewBox of 0 0 100 200 gives y from -200 to 0.
        var bounds = new Rect(new Vector2(viewBox[0], -viewBox[1] - viewBox[3]), new Vector2(viewBox[0] + viewBox[2], -viewBox[1]));
        return new Rig(bounds, [.. parts], [.. pieces], whole);
    }

    private void ReadGroup(XElement group, int part, bool additive)
    {
        var run = new List<XElement>();
        foreach (var child in group.Elements().Where(child => !IsDefinition(child)))
        {
            // A child with no part in it stays whole and joins the run.
            if (!child.DescendantsAndSelf().Any(IsPart))
            {
                run.Add(child);
                continue;
            }

            // The run must become a piece before the child adds its own, or shapes that lie behind
            // would be drawn in front. A group that only contains a part keeps the present part
            // number.
            EndRun();
            ReadGroup(child, IsPart(child) ? BeginPart(child, part) : part, additive || (string?)child.Attribute("data-blend") == "add");
        }

        EndRun();

        void EndRun()
        {
            if (run.Count > 0)
                pieces.Add(new Rig.Piece(part, Cut(run, group, additive)));
            // Cut has copied the shapes by now, so the list can serve the next run.
            run.Clear();
        }
    }

    private int BeginPart(XElement group, int parent)
    {
        float[] pivot = Numbers(group, "data-pivot", 2);
        string name = (string?)group.Attribute("id") ?? throw new FormatException("a part has no id");
        // Added before its content is read, which keeps a parent's number below its children's.
        parts.Add(new Rig.Part(name, parent, new Vector2(pivot[0], -pivot[1]), IsHidden(group)));
        pieces.Add(new Rig.Piece(parts.Count - 1, null));
        return parts.Count - 1;
    }

    // The shapes keep the groups around them, for the styles they inherit, and only the definitions they use.
    private Cutout Cut(IEnumerable<XElement> shapes, XElement group, bool isLight = false)
    {
        object content = shapes.Select(shape => new XElement(shape)).ToList();
        // Wraps from the innermost group outwards. The ids are dropped because a wrapper may hold
        // only some of its group's shapes and must not pass for the whole group when something
        // refers to it.
        foreach (var around in group.AncestorsAndSelf().TakeWhile(around => around != svg))
            content = new XElement(around.Name, around.Attributes().Where(attribute => attribute.Name != "id"), content);

        var document = new XElement(svg.Name, svg.Attributes(), content);
        document.SetAttributeValue("width", viewBox[2]);
        document.SetAttributeValue("height", viewBox[3]);

        var definitions = new XElement(svg.Name.Namespace + "defs");
        var present = document.Descendants().Select(element => (string?)element.Attribute("id")).ToHashSet();
        var wanted = new Queue<string>(References(document));
        // Follows references through the definitions until none is new, as when one gradient
        // refers to another. An id already present is passed over, which also ends circular
        // references.
        while (wanted.TryDequeue(out string? id))
        {
            if (!present.Add(id))
                continue;
            var definition = byId.GetValueOrDefault(id) ?? throw new FormatException($"nothing has the id '{id}'");
            definitions.Add(new XElement(definition));
            foreach (string reference in References(definition))
                wanted.Enqueue(reference);
        }

        document.AddFirst(definitions);
        return new Cutout(file, document.ToString(SaveOptions.DisableFormatting), new Vector2(viewBox[0], viewBox[1]), isLight);
    }
}
