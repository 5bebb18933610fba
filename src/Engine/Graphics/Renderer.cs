using SkiaSharp;

namespace Ashvale.Engine.Graphics;

/// <summary>Draws a frame: the world, then the interface. The same code serves the window and pictures made on the CPU.</summary>
public static class Renderer
{
    internal static Painter Painter { get; } = new();

    /// <summary>The present frame as a PNG file's bytes, at the screen's pixel size.</summary>
    public static byte[] Capture() => Capture(_ => DrawFrame());

    /// <summary>A picture of the screen's pixel size drawn by <paramref name="draw"/>, as a PNG file's bytes.</summary>
    public static byte[] Capture(Action<Painter> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)Screen.PixelSize.X, (int)Screen.PixelSize.Y));

        // A picture is as the window would show it after a few frames, crowds drawn from their poses.
        for (int drawn = 0; drawn == 0 || (drawn < 3 && PosedFigures.WantsAnotherFrame); drawn++)
        {
            Begin(surface.Canvas, inWindow: false);
            draw(Painter);
        }

        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>Draws the present frame in the window.</summary>
    internal static void Draw(SKCanvas canvas)
    {
        Begin(canvas, inWindow: true);
        DrawFrame();
    }

    private static void Begin(SKCanvas canvas, bool inWindow)
    {
        Painter.Canvas = canvas;
        Painter.SnapsToPixels = inWindow;
        RasterCache.BeginFrame(canvas, mayStandIn: inWindow);
    }

    private static void DrawFrame()
    {
        var canvas = Painter.Canvas;
        canvas.ResetMatrix();
        canvas.Clear(SKColors.Black);

        int saved = canvas.Save();
        var view = Screen.Bounds.Transformed(Screen.ToPixels);
        canvas.ClipRect(new SKRect(view.Min.X, view.Min.Y, view.Max.X, view.Max.Y));
        if (Camera.Main is { } camera)
        {
            if (camera.background != Color.Black)
                canvas.Clear(camera.background.ToArgb());
            Painter.IsDrawingWorld = true;
            WorldRenderer.Draw(Painter, camera);
            Painter.IsDrawingWorld = false;
        }

        InterfacePainter.Draw(canvas);
        canvas.RestoreToCount(saved);
    }
}
