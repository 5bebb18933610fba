using SkiaSharp;

namespace Ashvale.Engine.Interface;

/// <summary>Rich text in a box. An automatic box fits the text; in a smaller one it wraps and shrinks as its style allows.</summary>
public sealed class Label : Graphic
{
    private readonly TextBlock block = new();
    private float preferredWidth = float.NaN;
    private (float Width, float Height) lastMeasure = (float.NaN, 0);

    public string Text
    {
        get => block.Text;
        set => SetText(value);
    }

    public TextStyle Style
    {
        get => block.Style;
        set
        {
            block.Style = value;
            ForgetMeasures();
        }
    }

    public TextGradient? Gradient
    {
        get => block.Gradient;
        set => block.Gradient = value;
    }

    /// <summary>The text as it lies in the box: its characters, their colours, its links, and whether it overflows.</summary>
    public TextBlock Block
    {
        get
        {
            (block.Box, block.Color) = (Box.Size, color);
            return block;
        }
    }

    /// <summary>The width of the text when only line feeds break it.</summary>
    public float PreferredWidth => float.IsNaN(preferredWidth) ? preferredWidth = MathF.Ceiling(block.PreferredSize.X) : preferredWidth;

    /// <summary>The height of the text at the box's width.</summary>
    public float PreferredHeight => NaturalHeight(Box.Width);

    internal override float NaturalWidth => PreferredWidth;

    /// <summary>Sets the text without allocating.</summary>
    public void SetText(ReadOnlySpan<char> text)
    {
        if (block.SetText(text))
            ForgetMeasures();
    }

    /// <summary>The index of the link at a point of the screen, or -1.</summary>
    public int LinkAt(Vector2 screenPoint) => Block.LinkAt(Owner.ToLocal(screenPoint) - Box.Rect.Center);

    internal override float NaturalHeight(float width)
    {
        if (lastMeasure.Width != width)
            lastMeasure = (width, MathF.Ceiling(block.Measure(width).Y));
        return lastMeasure.Height;
    }

    protected override void OnDestroy() => block.Release();

    private protected override void Paint(SKCanvas canvas, Vector2 size, float opacity) =>
        Block.Draw(canvas, Color.White.WithAlpha(opacity));

    private void ForgetMeasures() => (preferredWidth, lastMeasure) = (float.NaN, (float.NaN, 0));
}
