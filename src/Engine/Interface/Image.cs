using SkiaSharp;

namespace Ashvale.Engine.Interface;

/// <summary>Art fitted into a box by its view box. An automatic box takes the art's own size.</summary>
public sealed class Image(Art? art = null) : Graphic
{
    public ImageFit fit = ImageFit.Contain;

    /// <summary>Draws as light.</summary>
    public bool additive;

    public Art? Art { get; set; } = art;

    internal override float NaturalWidth => Art?.Bounds.Width ?? 0;

    internal override float NaturalHeight(float width) => Art is null ? 0 : Art.Bounds.Height * Math.Min(1, width / Art.Bounds.Width);

    private protected override void Paint(SKCanvas canvas, Vector2 size, float opacity)
    {
        if (Art is null)
            return;

        var scale = size / Art.Bounds.Size;
        if (fit != ImageFit.Stretch)
            scale = new Vector2(fit == ImageFit.Contain ? Math.Min(scale.X, scale.Y) : Math.Max(scale.X, scale.Y));
        var toBox = Matrix3x2.CreateTranslation(-Art.Bounds.Center) * Matrix3x2.CreateScale(scale);
        Renderer.Painter.Draw(Art, toBox * ToPixels(canvas), new Tint(color.WithAlpha(color.A * opacity), Additive: additive));
    }
}

public enum ImageFit
{
    /// <summary>All of the art shows, in its own proportions.</summary>
    Contain,

    /// <summary>The art covers the box in its own proportions, and may reach beyond it.</summary>
    Cover,

    Stretch,
}
