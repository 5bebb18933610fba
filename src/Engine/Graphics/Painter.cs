using SkiaSharp;

namespace Ashvale.Engine.Graphics;

/// <summary>Draws on the window or a picture. Every matrix given to it leads to window pixels from a space whose y points up.</summary>
public sealed class Painter
{
    private const int MostFilters = 4096;
    private const float FilterLevels = 31;
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear), Sharp = new(SKFilterMode.Nearest);

    /// <summary>An image whose far edge would land within this of where it lands at its own size is drawn at its own size.</summary>
    private const float HalfPixel = 0.5f;

    /// <summary>Light drawn at most this much larger or smaller than its image takes its nearest pixels.</summary>
    private const float LightStretch = 1.2f;

    // It works on premultiplied colour as it comes, which a colour matrix would first have to divide out. On the CPU a program of
    // our own runs far slower than the drawing library's blends, so there a tint is a blend with the colour that multiplies, and
    // the colour that it adds is a second drawing of the image in that colour alone, added to what lies below.
    private const int OnCpu = 1 << 30, Adds = 1 << 29;
    private static readonly SKRuntimeEffect TintEffect = SKRuntimeEffect.CreateColorFilter(
        "uniform half3 times, plus; half4 main(half4 c) { return half4(min(c.rgb * times + plus * c.a, max(c.rgb, c.a)), c.a); }", out _);

    private readonly SKPaint imagePaint = new(), lightPaint = new() { BlendMode = SKBlendMode.Plus };
    private readonly SKPaint shapePaint = new() { IsAntialias = true };
    private readonly Dictionary<int, SKColorFilter> filters = [];
    private Tint imageTint = Tint.None;

    private SKCanvas canvas = null!;
    private bool onCpu, tintIsStale;

    internal SKCanvas Canvas
    {
        get => canvas;
        set
        {
            canvas = value;
            // A tint's paints differ on the CPU, so moving between the two makes them again.
            bool wasOnCpu = onCpu;
            onCpu = value.Context is null;
            tintIsStale |= onCpu != wasOnCpu;
        }
    }

    /// <summary>
    /// When set, takes note of the size and place of every image, bar and floating text, for the benchmark to compare against.
    /// </summary>
    internal List<(SKSize Size, SKMatrix Place)>? Trace { get; set; }

    internal bool IsDrawingWorld { get; set; }

    /// <summary>Whether what it draws on is opaque, as a frame is; a texture of poses is not.</summary>
    internal bool IsOverOpaque { get; init; } = true;

    /// <summary>
    /// Whether an image drawn at its own size is laid on whole pixels. Most of a crowd is, and then needs no blending of neighbouring
    /// pixels, which a software renderer pays for at every pixel; a shift of under half a pixel does not show. Pictures keep the
    /// exact places, so that two of them can be compared pixel by pixel.
    /// </summary>
    internal bool SnapsToPixels { get; set; }

    /// <summary>Draws art at rest; the matrix starts from the art's own pixels.</summary>
    public void Draw(Art art, in Matrix3x2 matrix, in Tint tint) => Draw(art.Rig.Whole, matrix, tint);

    /// <summary>Draws a text with the middle of its box at the matrix's origin.</summary>
    public void Draw(TextBlock text, in Matrix3x2 matrix, Color tint)
    {
        SetMatrix(Matrix3x2.CreateScale(1, -1) * matrix);
        text.Draw(Canvas, tint);
        Trace?.Add((new SKSize(text.ShownSize.X, text.ShownSize.Y), Canvas.TotalMatrix));
    }

    public void Fill(in Rect rect, float cornerRadius, in Matrix3x2 matrix, Color color)
    {
        SetMatrix(matrix);
        shapePaint.Color = color.ToArgb();
        Canvas.DrawRoundRect(rect.Left, rect.Bottom, rect.Width, rect.Height, cornerRadius, cornerRadius, shapePaint);
        Trace?.Add((new SKSize(rect.Width, rect.Height), Canvas.TotalMatrix));
    }

    internal void SetMatrix(in Matrix3x2 matrix) =>
        Canvas.SetMatrix(new SKMatrix(matrix.M11, matrix.M21, matrix.M31, matrix.M12, matrix.M22, matrix.M32, 0, 0, 1));

    internal void Draw(Cutout cutout, in Matrix3x2 matrix, in Tint tint)
    {
        float scale = MathF.Sqrt(Math.Max(matrix.X.LengthSquared(), matrix.Y.LengthSquared()));
        if (tint.Color.A <= 0.004f || !(scale > 0.001f) || !float.IsFinite(scale))
            return;

        if (cutout.At(scale) is not { } raster)
            return;

        Draw(raster.Image, raster.Area, raster.Shown, raster.ToArt * matrix, raster.NeedsAdding ? tint with { Additive = true } : tint);
        if (IsDrawingWorld && !raster.WasOfferedToAtlas)
            RasterCache.Atlas.Offer(raster);
    }

    /// <summary>
    /// Draws an area of an image; the matrix starts from the area's own pixels. Only the part of it that is <paramref name="shown"/>
    /// is filled, for what lies outside is fully transparent: a software renderer pays for every pixel of a quad, seen or not.
    /// </summary>
    internal void Draw(SKImage image, SKRect area, SKRect shown, in Matrix3x2 matrix, in Tint tint)
    {
        if (tint != imageTint || tintIsStale)
            ApplyTint(tint);
        bool sharp = SnapsToPixels && IsPixelForPixel(matrix, shown.Right - area.Left, shown.Bottom - area.Top);
        var sampling = sharp || (SnapsToPixels && tint.Additive && IsNearlyItsSize(matrix)) ? Sharp : Smooth;
        SetMatrix(sharp
            ? new Matrix3x2(MathF.CopySign(1, matrix.M11), 0, 0, MathF.CopySign(1, matrix.M22), MathF.Round(matrix.M31), MathF.Round(matrix.M32))
            : matrix);

        // A smooth image blends each pixel with its neighbours, so a ring of transparent ones around what shows is drawn too.
        if (!sharp)
            shown = SKRect.Intersect(SKRect.Inflate(shown, 1, 1), area);
        if (shown.Width <= 0 || shown.Height <= 0)
            return;

        // The same pixels of the image land where they would with the whole area drawn.
        var place = SKRect.Create(shown.Left - area.Left, shown.Top - area.Top, shown.Width, shown.Height);
        Canvas.DrawImage(image, shown, place, sampling, imagePaint);
        if (lightPaint.ColorFilter is not null)
            Canvas.DrawImage(image, shown, place, sampling, lightPaint);
        Trace?.Add((shown.Size, Canvas.TotalMatrix.PreConcat(SKMatrix.CreateTranslation(place.Left, place.Top))));
    }

    /// <summary>
    /// Whether a matrix keeps an image within a step of the sizes at which art is made, unturned. Light is soft: there its nearest
    /// pixels look as its blended ones do, and blending them as light costs a software renderer several times as much.
    /// </summary>
    private static bool IsNearlyItsSize(in Matrix3x2 matrix) =>
        matrix.M12 == 0 && matrix.M21 == 0 && MathF.Abs(matrix.M11) is > 1 / LightStretch and < LightStretch
        && MathF.Abs(matrix.M22) is > 1 / LightStretch and < LightStretch;

    /// <summary>
    /// Whether a matrix maps pixels one to one, turned at most by a mirror, as near as an image of the given reach from its
    /// origin shows: a crowd's poses and the sprites that pulse a little are drawn whole pixel for whole pixel.
    /// </summary>
    private static bool IsPixelForPixel(in Matrix3x2 matrix, float width, float height) =>
        matrix.M12 == 0 && matrix.M21 == 0
        && MathF.Abs(MathF.Abs(matrix.M11) - 1) * width < HalfPixel && MathF.Abs(MathF.Abs(matrix.M22) - 1) * height < HalfPixel;

    private static int Level(float channel) => (int)(Maths.Clamp01(channel) * FilterLevels + 0.5f);

    private static int Levels(Color color, float weight) =>
        Level(color.R * weight) | Level(color.G * weight) << 5 | Level(color.B * weight) << 10;

    /// <summary>
    /// Sets the paints for a tint. On the CPU, over an opaque frame, the colour that it adds is laid on in a pass of its own. That
    /// gives what the program gives, but at the soft edge of a light image, where the program keeps the colour within the edge's
    /// coverage and the added pass may be brighter by a few levels.
    /// </summary>
    private void ApplyTint(in Tint tint)
    {
        (imageTint, tintIsStale) = (tint, false);
        imagePaint.Color = lightPaint.Color = Color.White.WithAlpha(tint.Color.A).ToArgb();
        imagePaint.BlendMode = tint.Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        int times = Levels(tint.Color, 1), plus = Levels(tint.Blend, tint.Blend.A), none = Levels(Color.White, 1);
        if (onCpu && (plus == 0 || IsOverOpaque))
        {
            imagePaint.ColorFilter = times == none ? null : FilterFor(times | OnCpu);
            lightPaint.ColorFilter = plus == 0 ? null : FilterFor(plus | OnCpu | Adds);
        }
        else
        {
            imagePaint.ColorFilter = times == none && plus == 0 ? null : FilterFor(times | plus << 15);
            lightPaint.ColorFilter = null;
        }
    }

    // Tints are rounded to a few levels, so that a fading flash reuses its filters.
    private SKColorFilter FilterFor(int key)
    {
        if (filters.TryGetValue(key, out var filter))
            return filter;

        if (filters.Count == MostFilters)
        {
            foreach (var old in filters.Values)
                old.Dispose();
            filters.Clear();
        }

        if ((key & OnCpu) != 0)
            return filters[key] = SKColorFilter.CreateBlendMode(Bytes(key), (key & Adds) != 0 ? SKBlendMode.SrcIn : SKBlendMode.Modulate);

        using var uniforms = new SKRuntimeEffectUniforms(TintEffect) { ["times"] = Channels(key), ["plus"] = Channels(key >> 15) };
        return filters[key] = TintEffect.ToColorFilter(uniforms);

        static float[] Channels(int levels) =>
            [(levels & 31) / FilterLevels, (levels >> 5 & 31) / FilterLevels, (levels >> 10 & 31) / FilterLevels];

        static SKColor Bytes(int levels) => new(Byte(levels), Byte(levels >> 5), Byte(levels >> 10));

        static byte Byte(int level) => (byte)((level & 31) * 255 / (int)FilterLevels);
    }
}
