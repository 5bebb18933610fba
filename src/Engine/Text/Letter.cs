namespace Ashvale.Engine.Text;

/// <summary>One shown character. The parser gives its looks, the layout its glyph and its place.</summary>
internal struct Letter
{
    public int codePoint;
    public float size;
    public bool bold;
    public bool italic;

    /// <summary>The colour of the innermost colour tag, if any.</summary>
    public Color? color;

    /// <summary>A colour given from code, which hides every other.</summary>
    public Color? paint;

    /// <summary>The link that holds the letter, or -1.</summary>
    public int link;

    public FontFace face;
    public ushort glyph;

    /// <summary>Like the size, this is before any shrinking.</summary>
    public float advance;

    /// <summary>The left edge, from the middle of the box.</summary>
    public float x;

    public readonly bool IsBlank => codePoint is <= ' ' or '\u3000';
}
