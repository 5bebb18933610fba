using SkiaSharp;

namespace Ashvale.Engine.Graphics;

/// <summary>
/// A frame drawn on the CPU by several cores at once. It is recorded as it is drawn, then played back in bands of rows side by
/// side, each band on its own rows of the same pixels and skipping what lies outside them. The playback runs while the caller
/// goes on to the next frame; the pixels hold the frame once <see cref="AwaitPlayback"/> says so.
/// </summary>
internal sealed class BandedFrame : IDisposable
{
    private readonly SKPictureRecorder recorder = new();
    private readonly SKSurface[] bands;
    private readonly SKRect bounds;
    private bool recording;
    private Task? playing;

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

    /// <summary>Starts playing the frame back onto the pixels, once the frame before it is on them.</summary>
    public void Finish()
    {
        if (!recording)
            return;
        recording = false;
        var frame = recorder.EndRecording();
        AwaitPlayback();
        playing = Task.Run(() =>
        {
            using (frame)
                Parallel.For(0, bands.Length, band => bands[band].Canvas.DrawPicture(frame));
        });
    }

    /// <summary>Waits until the pixels hold the last frame finished, for at most <paramref name="longest"/>.</summary>
    /// <returns>Whether they do.</returns>
    public bool AwaitPlayback(TimeSpan? longest = null)
    {
        if (playing is null)
            return true;
        bool played;
        try
        {
            played = playing.Wait(longest ?? Timeout.InfiniteTimeSpan);
        }
        catch (AggregateException)
        {
            played = true;
        }

        if (!played)
            return false;

        // A failure in the playback surfaces here, as it would have where the frame was finished.
        var last = playing;
        playing = null;
        last.GetAwaiter().GetResult();
        return true;
    }

    public void Dispose()
    {
        // Whoever still wants the frame awaits it first; here it only must not draw on pixels that are gone.
        if (playing is not null)
            ((IAsyncResult)playing).AsyncWaitHandle.WaitOne();
        foreach (var band in bands)
            band.Dispose();
        recorder.Dispose();
    }
}
