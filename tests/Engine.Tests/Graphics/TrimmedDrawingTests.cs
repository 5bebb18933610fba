/*
 * Checks that an image can be drawn from only its visible part without a visible difference, and
 * when the Painter copies pixels instead of blending them. Shapes makes the picture under test,
 * ShapesBetweenNeighbours sets it in a larger image beside red blocks, and Shown gives the visible
 * part in that larger image's coordinates. Draw then paints onto a clear bitmap of 256 by 192, so
 * that results can be compared pixel by pixel.
 */
using System.Globalization;
using SkiaSharp;

namespace Ashvale.Engine.Tests.Graphics;

public class TrimmedDrawingTests : EngineTest
{
    private const int Side = 64;

    // Where the shapes lie in a larger image, between two solid neighbours a clear pixel away, as in the atlas.
    private static readonly SKRect Area = SKRect.Create(3, 2, Side, Side);

    /// <summary>
    /// Rects are given as left, top, width and height, but bounds as left, top, right and bottom.
    /// In the third row the right edge is 40 + 3 = 43 and the bottom 50 + 9 = 59.
    /// </summary>
    [Theory]
    [InlineData("10 20 1 1", "10 20 11 21")]
    [InlineData("0 0 64 64", "0 0 64 64")]
    [InlineData("5 7 30 2, 40 50 3 9", "5 7 43 59")]
    [InlineData("", "0 0 0 0")]
    public void TheVisibleBoundsHoldEveryPixelThatIsNotClear(string rects, string bounds)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Side, Side));
        surface.Canvas.Clear();
        // The faintest ink there is still shows.
        using var ink = new SKPaint { Color = new SKColor(255, 255, 255, 1) };
        foreach (string rect in rects.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            int[] r = Numbers(rect);
            surface.Canvas.DrawRect(SKRect.Create(r[0], r[1], r[2], r[3]), ink);
        }

        using var image = surface.Snapshot();
        int[] b = Numbers(bounds);
        Assert.Equal(new SKRectI(b[0], b[1], b[2], b[3]), Raster.VisibleBounds(image));
    }

    /// <summary>
    /// The six numbers are a Matrix3x2 row by row, with the move last. The rows cover a plain move,
    /// a mirrored one, a turn of 30 degrees, a shrink and a skewed stretch, mostly at places
    /// between pixels.
    /// </summary>
    public static TheoryData<string, bool> Placings => new()
    {
        { "1 0 0 1 100.5 80.25", true },
        { "1 0 0 1 100.5 80.25", false },
        { "-1 0 0 1 170.4 60.7", true },
        { "0.866 0.5 -0.5 0.866 120.3 40.6", false },
        { "0.73 0 0 0.73 90.2 70.9", false },
        { "1.6 0.2 -0.3 1.1 60.5 50.5", false },
    };

    [Theory]
    [MemberData(nameof(Placings))]
    public void AnImageDrawnFromWhatShowsLooksAsIfDrawnWhole(string placing, bool snapped)
    {
        float[] m = [.. placing.Split(' ').Select(word => float.Parse(word, CultureInfo.InvariantCulture))];
        var matrix = new Matrix3x2(m[0], m[1], m[2], m[3], m[4], m[5]);
        using var image = ShapesBetweenNeighbours();
        using var shapes = Shapes();
        var shown = Shown(shapes);

        // Both draws share the image, the area and the matrix; only the part said to show differs.
        using var whole = Draw(image, Area, matrix, snapped);
        using var trimmed = Draw(image, shown, matrix, snapped);

        int worst = 0;
        for (int y = 0; y < whole.Height; y++)
        {
            for (int x = 0; x < whole.Width; x++)
            {
                SKColor one = whole.GetPixel(x, y), other = trimmed.GetPixel(x, y);
                worst = Math.Max(worst, Math.Max(Math.Abs(one.Alpha - other.Alpha), Math.Abs(one.Red - other.Red)));
            }
        }

        // Only rounding may differ; an edge cut off would differ by much of a pixel's worth.
        Assert.True(worst <= 2, $"A pixel differs by {worst} of 255.");
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0.994f, true)]
    [InlineData(1.006f, true)]
    [InlineData(0.99f, false)]
    [InlineData(0.95f, false)]
    public void AnImageWithinHalfAPixelOfItsOwnSizeIsDrawnPixelForPixel(float scale, bool asItIs)
    {
        // The shapes reach 59 pixels from the area's corner: at 0.99 their far edge would move by 0.6 of a pixel.
        using var drawn = DrawnInTheWindowAt(scale, Tint.None);
        using var shapes = Shapes();

        using var copied = new SKBitmap(new SKImageInfo(256, 192));
        using (var canvas = new SKCanvas(copied))
        {
            canvas.Clear(SKColors.Transparent);
            // The window draw puts the corner at (40.3, 30.6), which rounds to (40, 31). A plain
            // copy at that place is what pixel for pixel means here.
            canvas.DrawImage(shapes, 40, 31, SKSamplingOptions.Default);
        }

        Assert.Equal(asItIs, drawn.Pixels.SequenceEqual(copied.Pixels));
    }

    [Theory]
    [InlineData(1.1f, true)]
    [InlineData(0.9f, true)]
    [InlineData(1.5f, false)]
    public void LightWithinAStepOfItsSizeTakesItsNearestPixels(float scale, bool nearest)
    {
        using var shapes = Shapes();
        using var source = SKBitmap.FromImage(shapes);
        // The set includes 0 from the clear margin, so untouched background never counts as
        // blended, and also the soft shades of the disc's edge.
        var alphas = source.Pixels.Select(pixel => pixel.Alpha).ToHashSet();
        using var drawn = DrawnInTheWindowAt(scale, new Tint(Color.White, Additive: true));

        // Blending neighbours makes shades of coverage that the image does not have.
        int blended = drawn.Pixels.Count(pixel => !alphas.Contains(pixel.Alpha));
        Assert.Equal(nearest, blended == 0);
    }

    // The shapes from the larger image, scaled about a corner that lies between pixels, as the window would draw them.
    private static SKBitmap DrawnInTheWindowAt(float scale, Tint tint)
    {
        using var image = ShapesBetweenNeighbours();
        using var shapes = Shapes();
        return Draw(image, Shown(shapes), new Matrix3x2(scale, 0, 0, scale, 40.3f, 30.6f), snapped: true, tint);
    }

    // Where in the larger image the shapes can show.
    private static SKRect Shown(SKImage shapes)
    {
        var visible = Raster.VisibleBounds(shapes);
        // The bounds are measured from the shapes' own corner, so the area's corner is added. The
        // block starts at (9, 12), which becomes (12, 14) in the larger image.
        return SKRect.Create(Area.Left + visible.Left, Area.Top + visible.Top, visible.Width, visible.Height);
    }

    private static int[] Numbers(string words) => [.. words.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse)];

    private static SKBitmap Draw(SKImage image, SKRect shown, in Matrix3x2 matrix, bool snapped, Tint? tint = null)
    {
        var bitmap = new SKBitmap(new SKImageInfo(256, 192));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        var painter = new Painter { Canvas = canvas, SnapsToPixels = snapped };
        // The matrix works from the area's corner, not from the shown part's, so trimming must not
        // move the picture.
        painter.Draw(image, Area, shown, matrix, tint ?? Tint.None);
        // Drawing has to reach the bitmap before the caller reads its pixels.
        canvas.Flush();
        return bitmap;
    }

    // A solid block, whose edges blend across whole pixels when it is drawn smoothly, and a soft disc.
    private static SKImage Shapes()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Side, Side));
        surface.Canvas.Clear();
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        surface.Canvas.DrawRect(SKRect.Create(9, 12, 30, 20), ink);
        surface.Canvas.DrawCircle(Side * 0.55f, Side * 0.6f, Side * 0.3f, ink);
        return surface.Snapshot();
    }

    private static SKImage ShapesBetweenNeighbours()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Side + 8, Side + 6));
        surface.Canvas.Clear();
        using var neighbour = new SKPaint { Color = SKColors.Red };
        // The left block ends at x = 2 and the area starts at 3, which leaves one clear column.
        // Sampling beyond the area would pick up red.
        surface.Canvas.DrawRect(SKRect.Create(0, 0, Area.Left - 1, Side + 6), neighbour);
        // Starting at 68 in an image 72 wide, this block is cut to 4 pixels by the image's edge.
        surface.Canvas.DrawRect(SKRect.Create(Area.Right + 1, 0, 8, Side + 6), neighbour);
        using var shapes = Shapes();
        surface.Canvas.DrawImage(shapes, Area.Left, Area.Top, SKSamplingOptions.Default);
        return surface.Snapshot();
    }
}
