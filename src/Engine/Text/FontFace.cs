using SkiaSharp;

namespace Ashvale.Engine.Text;

/// <summary>One font file, with the measures of its glyphs in ems.</summary>
internal sealed class FontFace
{
    private const int KernedRange = 128;
    private const float ItalicSkew = -0.2f;

    // Outlines eat into the gap between words from both sides, and the title font's own space is narrow to begin with.
    private const float LeastSpace = 0.27f;

    private readonly SKTypeface typeface;
    private readonly SKFont font;
    private readonly Dictionary<int, ushort> glyphs = [];
    private readonly float[] advances;
    private readonly float[] kerning = new float[KernedRange * KernedRange];

    public FontFace(string file)
    {
        typeface = SKTypeface.FromFile(ContentFolder.PathOf(file)) ?? throw new ContentException(file, "the font is missing or damaged");

        // Unhinted glyphs keep their proportions at every window size, so one layout serves them all.
        font = new SKFont(typeface, typeface.UnitsPerEm) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true };
        ushort[] all = [.. Enumerable.Range(0, typeface.GlyphCount).Select(glyph => (ushort)glyph)];
        advances = [.. font.GetGlyphWidths(all).Select(width => width / typeface.UnitsPerEm)];
        advances[font.GetGlyph(' ')] = Math.Max(advances[font.GetGlyph(' ')], LeastSpace);
        glyphs.EnsureCapacity(all.Length);
        Array.Fill(kerning, float.NaN);
    }

    /// <summary>The glyph of a character, or 0 when the font lacks it.</summary>
    public ushort Glyph(int codePoint)
    {
        if (!glyphs.TryGetValue(codePoint, out ushort glyph))
            glyphs[codePoint] = glyph = font.GetGlyph(codePoint);
        return glyph;
    }

    public float Advance(ushort glyph) => advances[glyph];

    /// <summary>What to add to the first character's advance when the second follows it.</summary>
    public float Kerning(int first, int second)
    {
        if (first is ' ' or >= KernedRange || second is ' ' or >= KernedRange)
            return 0;

        ref float known = ref kerning[first * KernedRange + second];
        if (float.IsNaN(known))
        {
            Span<int> adjustment = stackalloc int[1];
            bool kerned = typeface.GetKerningPairAdjustments([Glyph(first), Glyph(second)], adjustment);
            known = kerned ? (float)adjustment[0] / typeface.UnitsPerEm : 0;
        }

        return known;
    }

    /// <summary>The face's one Skia font, set up for a run. It is only good until the next call.</summary>
    public SKFont Prepare(float size, bool italic)
    {
        font.Size = size;
        font.SkewX = italic ? ItalicSkew : 0;
        return font;
    }
}
