using SkiaSharp;

namespace Ashvale.Engine.Interface;

/// <summary>
/// Shows things of the world, such as an animated figure, inside the interface. Whatever hangs under <see cref="Stage"/> is placed in
/// world units, and is drawn here and not by the camera.
/// </summary>
public sealed class FigureView : Graphic
{
    private readonly List<Drawable> drawables = [];

    public FigureView() => Zoom = 1;

    /// <summary>Its origin is the box's pivot.</summary>
    public SceneObject Stage { get; } = new("Stage");

    /// <summary>At 1, things are as large as in battle.</summary>
    public float Zoom
    {
        get => Stage.LocalScale.Y / Art.PixelsPerUnit;
        set => Stage.LocalScale = new Vector2(value * Art.PixelsPerUnit);
    }

    internal override void OnAdded()
    {
        base.OnAdded();
        Owner.Adopt(Stage);
    }

    private protected override void Paint(SKCanvas canvas, Vector2 size, float opacity)
    {
        Collect(Stage);
        var fromArt = Matrix3x2.CreateScale(1 / Art.PixelsPerUnit);
        var tint = color.WithAlpha(color.A * opacity);
        foreach (var drawable in drawables)
            drawable.Paint(Renderer.Painter, fromArt * drawable.Owner.WorldMatrix * Screen.ToPixels, drawable.Tint.Times(tint));
        drawables.Clear();
    }

    private void Collect(SceneObject owner)
    {
        foreach (var component in owner.Components)
        {
            if (component is not Drawable { IsRunning: true, drawnElsewhere: false } drawable)
                continue;

            int place = drawables.Count;
            while (place > 0 && drawables[place - 1].order > drawable.order)
                place--;
            drawables.Insert(place, drawable);
        }

        foreach (var child in owner.ChildSpan)
            Collect(child);
    }
}
