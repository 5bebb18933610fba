/*
 * Paints the interface layer by layer, walking each layer's object tree so that a parent's
 * graphics lie under its children's. Transform, opacity and the visible area in pixels are handed
 * down the recursion, each level combining its own with what it was given. Graphics draw around
 * the middle of their box, with y pointing down.
 */
using SkiaSharp;

namespace Ashvale.Engine.Interface;

/// <summary>Draws the shown canvases from back to front.</summary>
internal static class InterfacePainter
{
    // Badges, shadows and outlines reach a little beyond their box.
    private const float Overhang = 24;

    public static void Draw(SKCanvas canvas)
    {
        var view = new Rect(Vector2.Zero, Screen.PixelSize);
        var layers = Canvas.Layers();
        // Layers behind the last opaque one are skipped. With none opaque, FindLastIndex gives -1
        // and drawing starts at 0.
        for (int i = Math.Max(0, layers.FindLastIndex(static layer => layer.opaque)); i < layers.Count; i++)
        {
            var layer = layers[i];
            var parent = layer.Owner.Parent;
            Draw(canvas, layer.Owner, (parent?.WorldMatrix ?? Matrix3x2.Identity) * Screen.ToPixels, CanvasGroup.OpacityOf(parent), view);
        }
    }

    public static bool IsDrawnWithParent(SceneObject child) =>
        child.Active && child.Box?.Canvas is null or { Enabled: true, IsLayer: false };

    private static void Draw(SKCanvas canvas, SceneObject owner, in Matrix3x2 parentToPixels, float opacity, Rect view)
    {
        var box = owner.Box;
        var toPixels = owner.LocalMatrix * parentToPixels;
        opacity *= box?.Group?.alpha ?? 1;
        if (opacity < 0.004f || toPixels.GetDeterminant() == 0)
            return;

        if (box is not null && (box.Graphics.Length > 0 || box.clips))
        {
            bool inView = box.Rect.Grown(Overhang).Transformed(toPixels).Overlaps(view);
            if (inView)
                DrawGraphics(canvas, box, toPixels, opacity);
            // Children may lie outside a box that does not clip, so only a clipping box out of
            // view ends the walk here.
            if (box.clips && !inView)
                return;
        }

        if (box is { clips: true })
        {
            var bounds = box.Rect.Transformed(toPixels);
            view = new Rect(Vector2.Max(view.Min, bounds.Min), Vector2.Min(view.Max, bounds.Max));
            canvas.Save();
            // The clip is set after the box's own graphics are drawn, so their overhang is not cut
            // off.
            CenterOn(canvas, box, toPixels);
            canvas.ClipRect(SKRect.Create(-box.Width / 2, -box.Height / 2, box.Width, box.Height));
        }

        foreach (var child in owner.ChildSpan)
        {
            if (IsDrawnWithParent(child))
                Draw(canvas, child, toPixels, opacity, view);
        }

        if (box is { clips: true })
            canvas.Restore();
    }

    private static void DrawGraphics(SKCanvas canvas, Box box, in Matrix3x2 toPixels, float opacity)
    {
        foreach (var graphic in box.Graphics)
        {
            if (!graphic.Enabled)
                continue;

            try
            {
                CenterOn(canvas, box, toPixels);
                graphic.Draw(canvas, box.Size, opacity);
            }
            catch (Exception error) when (Log.Survives(error))
            {
            }
        }
    }

    private static void CenterOn(SKCanvas canvas, Box box, in Matrix3x2 toPixels)
    {
        var middle = Vector2.Transform(box.Rect.Center, toPixels);
        // SetMatrix replaces the old matrix, so nothing adds up from one graphic to the next. The
        // second column is negated because boxes have y pointing up and the canvas has it pointing
        // down.
        canvas.SetMatrix(new SKMatrix(toPixels.M11, -toPixels.M21, middle.X, toPixels.M12, -toPixels.M22, middle.Y, 0, 0, 1));
    }
}
