/*
 * Draws 72 animated figures twice over, once part by part and once as a crowd of ready-made poses,
 * and compares the two in number of draw items and in pixels. The constructor builds the scene, a
 * test steps it to a chosen moment, and Picture or DrawItems sets the crowd flag on the figures
 * before drawing. Drawing as a crowd also fills the PosedFigures store, which other tests here
 * then rely on or empty.
 */
using SkiaSharp;

namespace Ashvale.Engine.Tests.Graphics;

public class CrowdDrawingTests : EngineTest
{
    private const int Columns = 12, Rows = 6;

    private static readonly Art Dino = "enemies/dino";

    private static readonly Clip Stride = new Clip(0.6f, loop: true)
        .Rotate("legFront", (0, -25), (0.5f, 25), (1, -25)).Rotate("legBack", (0, 25), (0.5f, -25), (1, 25))
        .Rotate("head", (0, 0), (0.5f, 8), (1, 0)).MoveY("body", (0, 0), (0.5f, 4), (1, 0));

    private readonly List<Figure> crowd = [];

    public CrowdDrawingTests()
    {
        Root.Add(new Camera { background = Color.Blue });
        for (int i = 0; i < Columns * Rows; i++)
        {
            // Figure 13, for example, stands in column 1 of row 1, at (-5.9, -2.4, -0.13). The
            // small steps in depth give overlapping figures a fixed order.
            var place = new Vector3(i % Columns * 1.3f - 7.2f, i / Columns * 1.2f - 3.6f, -i * 0.01f);
            var dino = Root.Child("dino", place);
            crowd.Add(dino.Add(new Figure(Dino) { crowd = true }));
            // Speeds of 1, 1.5 and 2 in turn put neighbours at different moments of the stride.
            dino.Add(new Animator(Stride) { speed = 1 + i % 3 * 0.5f });
        }
    }

    [Fact]
    public void ALargeCrowdIsDrawnAsOneImageAFigure()
    {
        Step(7);
        int byParts = DrawItems(asCrowd: false);
        int posed = DrawItems(asCrowd: true);
        Assert.True(byParts >= crowd.Count * 8, $"{byParts} items from parts");
        // One item a figure is the least there can be; up to a quarter more is let through, so 72
        // to 90.
        Assert.InRange(posed, crowd.Count, crowd.Count + crowd.Count / 4);
    }

    [Fact]
    public void APoseLooksLikeItsParts()
    {
        // At a moment that falls on a step, the crowd's poses are exactly those of its parts, so only resampling differs.
        Step(18, 1 / 30f);
        using var byParts = Picture(asCrowd: false);
        using var posed = Picture(asCrowd: true);

        int far = 0;
        double total = 0;
        for (int y = 0; y < byParts.Height; y++)
        {
            for (int x = 0; x < byParts.Width; x++)
            {
                SKColor one = byParts.GetPixel(x, y), other = posed.GetPixel(x, y);
                int difference = Math.Max(Math.Abs(one.Red - other.Red), Math.Max(Math.Abs(one.Green - other.Green), Math.Abs(one.Blue - other.Blue)));
                total += difference;
                far += difference > 64 ? 1 : 0;
            }
        }

        int pixels = byParts.Width * byParts.Height;
        Assert.True(total / pixels < 2, $"The mean difference is {total / pixels:F2} of 255.");
        Assert.True(far < pixels / 1000, $"{far} pixels differ by more than a quarter.");
    }

    [Fact]
    public void InTheWindowACrowdBetweenTwoRungsIsDrawnPixelForPixel()
    {
        foreach (var figure in crowd)
            figure.Owner.LocalScale = new Vector2(0.9f);
        Step(7);
        using var bitmap = new SKBitmap((int)Screen.PixelSize.X, (int)Screen.PixelSize.Y);
        using var canvas = new SKCanvas(bitmap);
        // Poses may take several frames to be ready, so at least two are drawn, then more while
        // they are asked for, up to 30. Only the settled frame after them is traced.
        for (int frame = 0; frame < 30 && (frame < 2 || PosedFigures.WantsAnotherFrame); frame++)
            Renderer.Draw(canvas);

        List<(SKSize Size, SKMatrix Place)> items = [];
        Renderer.Painter.Trace = items;
        Renderer.Draw(canvas);
        Renderer.Painter.Trace = null;

        Assert.InRange(items.Count, crowd.Count, crowd.Count + crowd.Count / 4);
        // A scale of exactly 1 means the pose's pixels are copied, not resampled. The sign is
        // dropped because a mirrored figure has a scale of -1.
        Assert.All(items, item => Assert.Equal((1f, 1f), (MathF.Abs(item.Place.ScaleX), MathF.Abs(item.Place.ScaleY))));
    }

    [Fact]
    public void AFrameYetToBePlayedBackKeepsThePosesItDraws()
    {
        Step(18, 1 / 30f);
        // Only the side effects are wanted here: the figures are switched to crowd drawing and
        // their poses made.
        Picture(asCrowd: true).Dispose();
        using var recorder = new SKPictureRecorder();
        Renderer.Draw(recorder.BeginRecording(SKRect.Create(Screen.PixelSize.X, Screen.PixelSize.Y)));
        using var frame = recorder.EndRecording();
        Assert.True(PosedFigures.Count > 0);

        using var before = PlayBack(frame);
        // The reset empties the store of poses between two playbacks of one recording. The
        // recorded frame must still hold the images it draws, or the second playback would differ.
        ProcessState.Reset();
        Assert.Equal(0, PosedFigures.Count);
        using var after = PlayBack(frame);
        Assert.Equal(before.Pixels, after.Pixels);
    }

    private static SKBitmap PlayBack(SKPicture frame)
    {
        var bitmap = new SKBitmap((int)Screen.PixelSize.X, (int)Screen.PixelSize.Y);
        using var canvas = new SKCanvas(bitmap);
        canvas.DrawPicture(frame);
        return bitmap;
    }

    private int DrawItems(bool asCrowd)
    {
        // A first picture sets the flag and lets missing poses be made, so the traced capture
        // counts a settled frame.
        using var primed = Picture(asCrowd);
        List<(SKSize, SKMatrix)> items = [];
        Renderer.Painter.Trace = items;
        Renderer.Capture();
        Renderer.Painter.Trace = null;
        return items.Count;
    }

    private SKBitmap Picture(bool asCrowd)
    {
        foreach (var figure in crowd)
            figure.crowd = asCrowd;
        return SKBitmap.Decode(Renderer.Capture());
    }
}
