using SkiaSharp;

namespace Ashvale.Desktop;

/// <summary>Draws on the CPU and copies each frame to the window, for machines without OpenGL.</summary>
internal sealed unsafe class CpuSurface : WindowSurface
{
    private SDL_Surface* pixels;
    private SKSurface? surface;

    private CpuSurface(SDL_Window* window)
        : base(window)
    {
    }

    public static CpuSurface Open()
    {
        var window = CreateWindow();
        return window is not null ? new CpuSurface(window) : throw new StartupException($"cannot open a window: {SDL_GetError()}");
    }

    public override SKCanvas? BeginFrame(int width, int height)
    {
        if (pixels is null || pixels->w != width || pixels->h != height)
        {
            ReleaseSurface();
            pixels = SDL_CreateSurface(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            if (pixels is not null)
                surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888), pixels->pixels, pixels->pitch);
        }

        return surface?.Canvas;
    }

    public override void Present()
    {
        SDL_BlitSurface(pixels, null, SDL_GetWindowSurface(Window), null);
        SDL_UpdateWindowSurface(Window);
    }

    public override void Dispose()
    {
        ReleaseSurface();
        base.Dispose();
    }

    private void ReleaseSurface()
    {
        surface?.Dispose();
        surface = null;
        SDL_DestroySurface(pixels);
    }
}
