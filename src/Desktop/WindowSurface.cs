using SkiaSharp;

namespace Ashvale.Desktop;

/// <summary>A window and the means of drawing in it.</summary>
internal abstract unsafe class WindowSurface(SDL_Window* window) : IDisposable
{
    public SDL_Window* Window => window;

    /// <summary>The canvas for one frame; none while the window has no area.</summary>
    public abstract SKCanvas? BeginFrame(int width, int height);

    public abstract void Present();

    /// <summary>Waits out what is left of a frame.</summary>
    public virtual void Rest(TimeSpan spare) => SDL_DelayNS((ulong)spare.TotalNanoseconds);

    public virtual void Dispose() => SDL_DestroyWindow(window);

    protected static SDL_Window* CreateWindow(SDL_WindowFlags flags = 0) => SDL_CreateWindow(
        "Ashvale"u8, (int)Screen.Reference.X, (int)Screen.Reference.Y,
        flags | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
}
