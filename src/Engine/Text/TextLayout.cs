using System.Numerics;

namespace Ashvale.Engine.Text;

/// <summary>A line in its box. Heights are measured downwards from the middle of the box, as a canvas has them.</summary>
internal readonly record struct PlacedLine(int Start, int End, float Top, float Bottom, float Baseline, float CapTop);

/// <summary>Gives letters their glyphs, measures them, and places them in a box.</summary>
internal sealed class TextLayout
{
    private const float LineHeight = 1.2f;
    private const float CapHeight = 0.71f;
    private const float ShrinkStep = 0.5f;

    public List<PlacedLine> Lines { get; } = new(1);

    /// <summary>Below 1 when the text was shrunk to fit.</summary>
    public float Scale { get; private set; } = 1;

    public Vector2 Size { get; private set; }
    public bool Overflows { get; private set; }

    public static void ChooseGlyphs(Span<Letter> letters, FontFamily family)
    {
        for (int i = 0; i < letters.Length; i++)
        {
            ref var letter = ref letters[i];
            letter.face = Fonts.Find(family, letter.bold, Math.Max(letter.codePoint, ' '), out letter.glyph);
            letter.advance = letter.codePoint is '\n' or '\r' ? 0 : letter.face.Advance(letter.glyph) * letter.size;
            if (i > 0 && letters[i - 1].face == letter.face)
                letters[i - 1].advance += letter.face.Kerning(letters[i - 1].codePoint, letter.codePoint) * letter.size;
        }
    }

    /// <summary>The room the letters take at full size when wrapped at a width.</summary>
    public static Vector2 Measure(ReadOnlySpan<Letter> letters, TextStyle style, float width, out bool splitsWord)
    {
        var size = Vector2.Zero;
        splitsWord = false;
        foreach (var line in Break(letters, style, width))
        {
            size = new Vector2(Math.Max(size.X, line.Width), size.Y + line.Size * LineHeight * style.LineSpacing);
            splitsWord |= line.SplitsWord;
        }

        return size;
    }

    public void Arrange(Span<Letter> letters, TextStyle style, Vector2 box)
    {
        float fontSize = style.Size, smallest = style.MinSize > 0 ? style.MinSize : style.Size;
        while (!TryScale(letters, style, box, fontSize / style.Size) && fontSize > smallest)
            fontSize = Math.Max(smallest, fontSize - ShrinkStep);

        Lines.Clear();
        float top = -box.Y / 2 + (box.Y - Size.Y) * (int)style.VerticalAlign / 2;
        foreach (var line in Break(letters, style, box.X / Scale))
        {
            float x = -box.X / 2 + (box.X - line.Width * Scale) * (int)style.Align / 2;
            foreach (ref var letter in letters[line.Start..line.End])
            {
                letter.x = x;
                x += letter.advance * Scale;
            }

            // Capitals are centred in the line, so that a label sits in the middle of its button whatever its font.
            float height = line.Size * Scale * LineHeight * style.LineSpacing, caps = line.Size * Scale * CapHeight;
            float baseline = top + (height + caps) / 2;
            Lines.Add(new PlacedLine(line.Start, line.End, top, top + height, baseline, baseline - caps));
            top += height;
        }
    }

    private bool TryScale(ReadOnlySpan<Letter> letters, TextStyle style, Vector2 box, float scale)
    {
        Scale = scale;
        Size = Measure(letters, style, box.X / scale, out bool splitsWord) * scale;

        // The air above the first line and below the last may stick out of the box.
        float air = (LineHeight - 1) * style.Size * scale;
        bool tooWide = box.X > 0 && Size.X > box.X + LineBreaker.Tolerance;
        bool tooTall = box.Y > 0 && Size.Y - air > box.Y + LineBreaker.Tolerance;
        Overflows = tooWide || tooTall || splitsWord;
        return !Overflows;
    }

    private static LineBreaker Break(ReadOnlySpan<Letter> letters, TextStyle style, float width) =>
        new(letters, style.Wrap && width > 0 ? width : float.PositiveInfinity);
}
