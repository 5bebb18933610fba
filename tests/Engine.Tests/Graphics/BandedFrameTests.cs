using System.Runtime.InteropServices;
using SkiaSharp;

namespace Ashvale.Engine.Tests.Graphics;

public class BandedFrameTests
{
    private const int Width = 90;

    [Theory]
    [InlineData(101, 7)]
    [InlineData(40, 200)]
    [InlineData(64, 1)]
    public void BandsTogetherDrawWhatOneCanvasDraws(int height, int bandCount)
    {
        var info = new SKImageInfo(Width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var whole = SKSurface.Create(info);
        Draw(whole.Canvas);
        using var expected = whole.Snapshot();

        // Rows padded beyond the width, as a window's pixels may be.
        int rowBytes = info.RowBytes + 12;
        nint pixels = Marshal.AllocHGlobal(rowBytes * height);
        try
        {
            using (var frame = BandedFrame.Over(info, pixels, rowBytes, bandCount)!)
            {
                Assert.Equal(Math.Min(bandCount, height), frame.BandCount);
                // A frame is played back while the next is drawn, and the last one finished is what the pixels are left with.
                frame.Begin().Clear(SKColors.Red);
                frame.Finish();
                Draw(frame.Begin());
                frame.Finish();
                Assert.True(frame.AwaitPlayback());
            }

            using var banded = SKImage.FromPixels(info, pixels, rowBytes);
            using var seen = SKBitmap.FromImage(banded);
            using var wanted = SKBitmap.FromImage(expected);
            // Within a level or two of rounding, where a smoothed corner meets a band's edge.
            for (int y = 0; y < height; y++)
            {
                for (int x = 0; x < Width; x++)
                {
                    var (got, want) = (seen.GetPixel(x, y), wanted.GetPixel(x, y));
                    int off = Math.Max(Math.Abs(got.Red - want.Red), Math.Max(Math.Abs(got.Green - want.Green), Math.Abs(got.Blue - want.Blue)));
                    Assert.True(off <= 2, $"The pixel at {x}, {y} is {got}, not {want}.");
                }
            }
        }
        finally
        {
            Marshal.FreeHGlobal(pixels);
        }
    }

    // What a frame holds, across the bands' edges: smoothed edges, an image drawn smoothly and scaled, and a blend that reads
    // what lies below. (A turned or round edge may fall the other way of a rounding in a band of its own, so there are none.)
    private static void Draw(SKCanvas canvas)
    {
        canvas.Clear(SKColors.Black);
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.Orange };
        canvas.DrawRect(SKRect.Create(10.3f, 2.6f, 50.4f, 31.7f), paint);
        using var picture = SKSurface.Create(new SKImageInfo(16, 16));
        picture.Canvas.Clear(SKColors.Transparent);
        picture.Canvas.DrawRect(1, 1, 14, 14, new SKPaint { Color = SKColors.Teal });
        picture.Canvas.DrawRect(4, 4, 8, 8, new SKPaint { Color = SKColors.White });
        using var image = picture.Snapshot();
        canvas.DrawImage(image, SKRect.Create(20.3f, 25.7f, 50, 40), new SKSamplingOptions(SKFilterMode.Linear));
        paint.BlendMode = SKBlendMode.Plus;
        paint.Color = new SKColor(40, 0, 200, 180);
        canvas.DrawRect(SKRect.Create(5.5f, 3.2f, 60, 90), paint);
    }
}
