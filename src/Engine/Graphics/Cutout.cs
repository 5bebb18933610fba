using SkiaSharp;
using Svg.Skia;

namespace Ashvale.Engine.Graphics;

/// <summary>
/// One still picture: parsed once, and rasterised once for each size at which it is seen. In the window a frame never waits for a
/// large image: a smaller one stands in while the right one is made in the background.
/// </summary>
internal sealed class Cutout(string file, string source, Vector2 origin, bool isLight)
{
    private const float MostMagnified = 1.17f;
    private const float MostShrunk = 1.6f;
    private const float LargestSide = 4096;

    /// <summary>The area in pixels of an image that is quick to make.</summary>
    private const float QuickArea = 160 * 160;

    /// <summary>A picture of more shapes than this is slow to rasterise at any size.</summary>
    private const int ManyShapes = 100;

    private static readonly Lock Parser = new();

    private string? unparsed = source;
    private volatile SKPicture? picture;
    private volatile Raster? sketch;
    private Task<Raster>? coming;

    /// <summary>Always drawn as light.</summary>
    public bool IsLight => isLight;

    /// <summary>From small to large.</summary>
    public List<Raster> Rasters { get; } = [];

    private float QuickScale => MathF.Sqrt(QuickArea / Math.Max(1, Prepare().CullRect.Width * Prepare().CullRect.Height));

    public SKPicture Prepare()
    {
        if (picture is not null)
            return picture;
        lock (Parser)
            return picture ??= Parse();
    }

    /// <summary>Parses the picture and, if even its stand-in would stall a frame, makes that too. May be called from any thread.</summary>
    public void PrepareAhead()
    {
        if (Prepare().ApproximateOperationCount > ManyShapes && QuickScale < 1)
            sketch = Rasterise(QuickScale, Screen.Scale);
    }

    /// <summary>The best image there is for drawing at <paramref name="scale"/> window pixels to a pixel of art, if any.</summary>
    public Raster? At(float scale)
    {
        if (coming is { IsCompleted: true } arrived && RasterCache.HasTimeForNewImage())
        {
            coming = null;
            Keep(arrived.GetAwaiter().GetResult());
        }

        scale = Math.Max(scale, Screen.Scale / 4);
        var raster = Fitting(scale) ?? Make(scale);
        raster?.LastDrawn = RasterCache.Frame;
        return raster;
    }

    /// <summary>
    /// The size at which art seen at <paramref name="wanted"/> window pixels to a pixel of art is made. Sizes go in half octaves
    /// from the window's own scale, so art at its natural size maps pixel to pixel.
    /// </summary>
    public static float Rung(float wanted) =>
        Screen.Scale * MathF.Pow(2, MathF.Ceiling(2 * MathF.Log2(wanted / Screen.Scale / MostMagnified)) / 2);

    /// <summary>The image for <paramref name="scale"/> if it is as sharp as it will be, and not a stand-in.</summary>
    public Raster? SharpAt(float scale) =>
        At(scale) is { } raster && (Math.Max(scale, Screen.Scale / 4) <= raster.Scale * MostMagnified || raster.IsLargest) ? raster : null;

    private Raster? Fitting(float scale)
    {
        foreach (var raster in Rasters)
        {
            bool isSharp = scale <= raster.Scale * MostMagnified || raster.IsLargest;
            if (isSharp && raster.ScreenScale == Screen.Scale && scale * MostShrunk >= raster.Scale)
                return raster;
        }

        return null;
    }

    private Raster? Make(float wanted)
    {
        if (!RasterCache.HasTimeForNewImage())
            return Rasters.Count > 0 ? Rasters[^1] : null;

        float screenScale = Screen.Scale;
        float scale = Rung(wanted);
        if (!RasterCache.MayStandIn || scale <= QuickScale)
            return Keep(Rasterise(scale, screenScale));

        coming ??= Begin(scale, screenScale);
        if (Rasters.Count > 0)
            return Rasters[^1];

        var standIn = sketch ?? Rasterise(QuickScale, screenScale);
        sketch = null;
        return Keep(standIn);
    }

    private Task<Raster> Begin(float scale, float screenScale) => Task.Run(() => Rasterise(scale, screenScale));

    private Raster Keep(Raster raster)
    {
        int place = 0;
        while (place < Rasters.Count && Rasters[place].Scale < raster.Scale)
            place++;
        Rasters.Insert(place, raster);
        RasterCache.Add(raster);
        return raster;
    }

    private SKPicture Parse()
    {
        using var svg = new SKSvg();
        var drawn = svg.FromSvg(unparsed!) ?? throw new ContentException(file, "not a picture");
        unparsed = null;

        // Recording again with a spatial index shrinks the picture's bounds to what it really covers.
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(new SKPoint(origin.X, origin.Y), drawn.CullRect.Size), useRTree: true);
        canvas.Translate(origin.X, origin.Y);
        drawn.Playback(canvas);
        return recorder.EndRecording();
    }

    private Raster Rasterise(float scale, float screenScale)
    {
        var drawn = Prepare();
        var bounds = drawn.CullRect;
        float side = Math.Max(1, Math.Max(bounds.Width, bounds.Height));
        float largest = Math.Min(LargestSide / side, screenScale * Math.Max(1, Screen.Reference.Y * 1.5f / side));
        scale = Math.Min(scale, largest);

        // A clear border keeps the edges of a turned image smooth.
        var scaled = new SKRect(bounds.Left * scale, bounds.Top * scale, bounds.Right * scale, bounds.Bottom * scale);
        var pixels = SKRectI.Ceiling(scaled, outwards: true);
        pixels.Inflate(1, 1);
        var format = new SKImageInfo(pixels.Width, pixels.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var surface = SKSurface.Create(format);
        surface.Canvas.Translate(-pixels.Left, -pixels.Top);
        surface.Canvas.Scale(scale);
        surface.Canvas.DrawPicture(drawn);

        var toArt = new Matrix3x2(1 / scale, 0, 0, -1 / scale, pixels.Left / scale, -pixels.Top / scale);
        return new Raster(this, surface.Snapshot(), scale, screenScale, toArt, isLargest: scale >= largest);
    }
}
