namespace Ashvale.Engine.Text;

/// <summary>How a text is set. Styles are shared presets; derive one from another with <c>with</c>.</summary>
public sealed record TextStyle
{
    public static TextStyle Default { get; } = new();

    public FontFamily Font { get; init; } = FontFamily.Body;

    /// <summary>The height of an em, in the units of the text's box.</summary>
    public float Size { get; init; } = 20;

    /// <summary>When above 0, a text too large for its box shrinks until it fits, but not below this size.</summary>
    public float MinSize { get; init; }

    public bool Bold { get; init; }
    public bool Italic { get; init; }
    public TextAlign Align { get; init; } = TextAlign.Center;
    public TextVerticalAlign VerticalAlign { get; init; } = TextVerticalAlign.Middle;

    /// <summary>Whether lines break at the box's width. Line feeds always break.</summary>
    public bool Wrap { get; init; } = true;

    /// <summary>A multiple of the usual line height, which is 1.2 em.</summary>
    public float LineSpacing { get; init; } = 1;

    /// <summary>How far the outline reaches beyond the letters; 0 for none.</summary>
    public float Outline { get; init; }

    /// <summary>How far a second copy of the outline is dropped, which makes a title stand off its ground; 0 for none.</summary>
    public float Shadow { get; init; }

    public Color OutlineColor { get; init; } = Color.Hex("#241733");
}

public enum FontFamily
{
    /// <summary>For sentences.</summary>
    Body,

    /// <summary>For titles, buttons and numbers.</summary>
    Title,
}

public enum TextAlign
{
    Left,
    Center,
    Right,
}

public enum TextVerticalAlign
{
    Top,
    Middle,
    Bottom,
}
