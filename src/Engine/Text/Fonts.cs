using System.Text;

namespace Ashvale.Engine.Text;

/// <summary>The bundled fonts and the order in which they stand in for each other. The system's fonts are never used.</summary>
public static class Fonts
{
    private static readonly Lazy<Families> families = new(Load);

    /// <summary>Whether a character can be drawn in every family and weight.</summary>
    public static bool Covers(Rune character) =>
        Rune.IsControl(character) || families.Value.All.All(family => family.Any(face => face.Glyph(character.Value) != 0));

    /// <summary>The characters of a text that would be drawn as an empty box, each once.</summary>
    public static IEnumerable<Rune> MissingFrom(string text) => text.EnumerateRunes().Distinct().Where(character => !Covers(character));

    /// <summary>The first face of a family that has the character, or else the family's own with its empty box.</summary>
    internal static FontFace Find(FontFamily family, bool bold, int codePoint, out ushort glyph)
    {
        var loaded = families.Value;
        var faces = family == FontFamily.Title ? loaded.Title : bold ? loaded.BoldBody : loaded.Body;
        foreach (var face in faces)
        {
            glyph = face.Glyph(codePoint);
            if (glyph != 0)
                return face;
        }

        glyph = 0;
        return faces[0];
    }

    private static Families Load()
    {
        FontFace title = Open("title.ttf"), body = Open("body.ttf"), bold = Open("body_bold.ttf"), chinese = Open("chinese.otf");
        return new Families([title, bold, chinese], [body, chinese], [bold, chinese]);

        static FontFace Open(string file) => new($"fonts/{file}");
    }

    private sealed record Families(FontFace[] Title, FontFace[] Body, FontFace[] BoldBody)
    {
        public FontFace[][] All { get; } = [Title, Body, BoldBody];
    }
}
