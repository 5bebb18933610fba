using System.Diagnostics;
using SkiaSharp;

namespace Ashvale.Desktop;

/// <summary>
/// Draws on the CPU, with every core, and copies each frame to the window: for machines without a graphics card, where OpenGL
/// too would draw on the CPU, but more slowly and with far more memory. A frame is played back onto the pixels while the next one
/// is made, and goes to the window as soon as it is there: in the rest at the end of the frame, or before the next one starts
/// playing.
/// </summary>
internal sealed unsafe class CpuSurface : WindowSurface
{
    private SDL_Surface* pixels;
    private BandedFrame? frame;
    private bool unshown;

    private CpuSurface(SDL_Window* window)
        : base(window)
    {
    }

    public static CpuSurface Open()
    {
        // The frame goes to the window as it is: laying it on a texture of a software OpenGL first would only cost time.
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        var window = CreateWindow();
        return window is not null ? new CpuSurface(window) : throw new StartupException($"cannot open a window: {SDL_GetError()}");
    }

    public override SKCanvas? BeginFrame(int width, int height)
    {
        if (pixels is null || pixels->w != width || pixels->h != height)
        {
            ReleaseFrame();
            pixels = SDL_CreateSurface(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            if (pixels is not null)
            {
                var info = new SKImageInfo(width, height, SKColorType.Bgra8888);
                // Bands of a crowd take longer than bands of sky: with two a core, a core that is done early takes another.
                frame = BandedFrame.Over(info, pixels->pixels, pixels->pitch, 2 * Environment.ProcessorCount);
            }
        }

        return frame?.Begin();
    }

    public override void Present()
    {
        if (frame is null)
            return;
        frame.AwaitPlayback();
        ShowPlayed();
        frame.Finish();
        unshown = true;
    }

    public override void Rest(TimeSpan spare)
    {
        long started = Stopwatch.GetTimestamp();
        if (frame is not null && unshown && frame.AwaitPlayback(spare))
            ShowPlayed();
        if (spare - Stopwatch.GetElapsedTime(started) is { Ticks: > 0 } left)
            base.Rest(left);
    }

    public override void Dispose()
    {
        ReleaseFrame();
        base.Dispose();
    }

    private void ShowPlayed()
    {
        if (!unshown)
            return;
        unshown = false;
        SDL_BlitSurface(pixels, null, SDL_GetWindowSurface(Window), null);
        SDL_UpdateWindowSurface(Window);
    }

    private void ReleaseFrame()
    {
        frame?.AwaitPlayback();
        unshown = false;
        frame?.Dispose();
        frame = null;
        SDL_DestroySurface(pixels);
        pixels = null;
    }
}
