using SkiaSharp;
using Svg.Skia;

namespace Ashvale.Engine.Graphics;

/// <summary>One still picture: parsed once, and rasterised once for each size at which it is seen.</summary>
internal sealed class Cutout(string file, string source, Vector2 origin)
{
    private const float MostMagnified = 1.17f;
    private const float MostShrunk = 1.6f;
    private const float LargestSide = 4096;
    private const int LargeImageBytes = 256 * 1024;
    private const int IdleFramesBeforeRelease = 600;

    private static readonly Lock Parser = new();
    private static readonly List<(Cutout Cutout, Raster Raster)> Rasterised = [];
    private static float rasterisedForScale = 1;

    private readonly List<Raster> rasters = [];
    private string? unparsed = source;
    private volatile SKPicture? picture;

    /// <summary>Frees large images that have not been drawn for a while, and all images when the window's scale has changed.</summary>
    public static void ReleaseIdle()
    {
        bool all = rasterisedForScale != Screen.Scale;
        rasterisedForScale = Screen.Scale;
        if (!all && Clock.Frame % 30 != 0)
            return;

        for (int i = Rasterised.Count - 1; i >= 0; i--)
        {
            var (cutout, raster) = Rasterised[i];
            if (!all && (raster.Bytes < LargeImageBytes || Clock.Frame - raster.LastDrawn < IdleFramesBeforeRelease))
                continue;
            cutout.rasters.Remove(raster);
            raster.Image.Dispose();
            Rasterised.RemoveAt(i);
        }
    }

    public SKPicture Prepare()
    {
        if (picture is not null)
            return picture;
        lock (Parser)
            return picture ??= Parse();
    }

    /// <summary>An image sharp enough to be drawn at <paramref name="scale"/> window pixels to a pixel of art.</summary>
    public Raster At(float scale)
    {
        scale = Math.Max(scale, Screen.Scale / 4);
        foreach (var raster in rasters)
        {
            if (scale * MostShrunk >= raster.Scale && (scale <= raster.Scale * MostMagnified || raster.IsLargest))
            {
                raster.LastDrawn = Clock.Frame;
                return raster;
            }
        }

        return AddRaster(scale);
    }

    private Raster AddRaster(float scale)
    {
        // Sizes go in half octaves from the window's own scale, so art at its natural size maps pixel to pixel.
        float halfOctaves = MathF.Ceiling(2 * MathF.Log2(scale / Screen.Scale / MostMagnified));
        var made = Rasterise(Screen.Scale * MathF.Pow(2, halfOctaves / 2));
        rasters.Insert(rasters.Count(other => other.Scale < made.Scale), made);
        Rasterised.Add((this, made));
        return made;
    }

    private SKPicture Parse()
    {
        using var svg = new SKSvg();
        var drawn = svg.FromSvg(unparsed!) ?? throw new ContentException(file, "not a picture");
        unparsed = null;

        // Recording again with a spatial index shrinks the picture's bounds to what it really covers.
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(origin.X, origin.Y, drawn.CullRect.Width, drawn.CullRect.Height), useRTree: true);
        canvas.Translate(origin.X, origin.Y);
        drawn.Playback(canvas);
        return recorder.EndRecording();
    }

    private Raster Rasterise(float scale)
    {
        var drawn = Prepare();
        var bounds = drawn.CullRect;
        float side = Math.Max(1, Math.Max(bounds.Width, bounds.Height));
        float largest = Math.Min(LargestSide / side, Screen.Scale * Math.Max(1, Screen.Reference.Y * 1.5f / side));
        scale = Math.Min(scale, largest);

        // A clear border keeps the edges of a turned image smooth.
        var pixels = SKRectI.Ceiling(new SKRect(bounds.Left * scale, bounds.Top * scale, bounds.Right * scale, bounds.Bottom * scale), true);
        pixels.Inflate(1, 1);
        using var surface = SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        surface.Canvas.Translate(-pixels.Left, -pixels.Top);
        surface.Canvas.Scale(scale);
        surface.Canvas.DrawPicture(drawn);

        var toArt = new Matrix3x2(1 / scale, 0, 0, -1 / scale, pixels.Left / scale, -pixels.Top / scale);
        return new Raster(surface.Snapshot(), scale, toArt, scale >= largest, pixels.Width * pixels.Height * 4) { LastDrawn = Clock.Frame };
    }

    /// <summary>An image of the cutout; <paramref name="ToArt"/> leads from its pixels to the art's space.</summary>
    public sealed record Raster(SKImage Image, float Scale, Matrix3x2 ToArt, bool IsLargest, int Bytes)
    {
        public long LastDrawn { get; set; }
    }
}
