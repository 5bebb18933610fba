using SkiaSharp;

namespace Ashvale.Engine.Graphics;

/// <summary>
/// A frame drawn on the CPU by several cores at once. It is recorded as it is drawn, then played back in bands of rows side by
/// side, each band on its own rows of the same pixels and skipping what lies outside them.
/// </summary>
internal sealed class BandedFrame : IDisposable
{
    private readonly SKPictureRecorder recorder = new();
    private readonly SKSurface[] bands;
    private readonly SKRect bounds;
    private bool recording;

    /// <summary>Over pixels that the caller owns and keeps for as long as the frame lives; null where the pixels cannot be drawn on.</summary>
    public static BandedFrame? Over(SKImageInfo info, nint pixels, int rowBytes, int bandCount)
    {
        int rows = (info.Height + Math.Max(1, bandCount) - 1) / Math.Max(1, bandCount);
        var bands = new List<SKSurface>();
        for (int top = 0; top < info.Height; top += rows)
        {
            var band = SKSurface.Create(info with { Height = Math.Min(rows, info.Height - top) }, pixels + (nint)((long)top * rowBytes), rowBytes);
            if (band is null)
            {
                bands.ForEach(made => made.Dispose());
                return null;
            }

            band.Canvas.Translate(0, -top);
            bands.Add(band);
        }

        return bands.Count > 0 ? new BandedFrame([.. bands], SKRect.Create(info.Width, info.Height)) : null;
    }

    private BandedFrame(SKSurface[] bands, SKRect bounds) => (this.bands, this.bounds) = (bands, bounds);

    public int BandCount => bands.Length;

    /// <summary>The canvas to draw the frame on; nothing reaches the pixels until <see cref="Finish"/>.</summary>
    public SKCanvas Begin()
    {
        recording = true;
        return recorder.BeginRecording(bounds);
    }

    public void Finish()
    {
        if (!recording)
            return;
        recording = false;
        using var frame = recorder.EndRecording();
        Parallel.For(0, bands.Length, band => bands[band].Canvas.DrawPicture(frame));
    }

    public void Dispose()
    {
        foreach (var band in bands)
            band.Dispose();
        recorder.Dispose();
    }
}
