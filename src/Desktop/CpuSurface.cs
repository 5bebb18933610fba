using SkiaSharp;

namespace Ashvale.Desktop;

/// <summary>
/// Draws on the CPU, with every core, and copies each frame to the window: for machines without a graphics card, where OpenGL
/// too would draw on the CPU, but more slowly and with far more memory.
/// </summary>
internal sealed unsafe class CpuSurface : WindowSurface
{
    private SDL_Surface* pixels;
    private BandedFrame? frame;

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
                frame = BandedFrame.Over(info, pixels->pixels, pixels->pitch, Environment.ProcessorCount);
            }
        }

        return frame?.Begin();
    }

    public override void Present()
    {
        if (frame is null)
            return;
        frame.Finish();
        SDL_BlitSurface(pixels, null, SDL_GetWindowSurface(Window), null);
        SDL_UpdateWindowSurface(Window);
    }

    public override void Dispose()
    {
        ReleaseFrame();
        base.Dispose();
    }

    private void ReleaseFrame()
    {
        frame?.Dispose();
        frame = null;
        SDL_DestroySurface(pixels);
        pixels = null;
    }
}
