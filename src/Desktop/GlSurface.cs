using SkiaSharp;

namespace Ashvale.Desktop;

/// <summary>Draws through OpenGL.</summary>
internal sealed unsafe class GlSurface : WindowSurface
{
    private const int StencilBits = 8;
    private const uint Rgba8 = 0x8058;
    private const long ScratchBudgetBytes = 16 * 1024 * 1024;

    private readonly SDL_GLContextState* gl;
    private readonly GRContext skia;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;

    private GlSurface(SDL_Window* window, SDL_GLContextState* gl, GRContext skia)
        : base(window)
    {
        this.gl = gl;
        this.skia = skia;
        skia.SetResourceCacheLimit(ScratchBudgetBytes);
    }

    /// <summary>Gives nothing where OpenGL is missing or too old.</summary>
    public static GlSurface? TryOpen(bool paced)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        // Unless it is asked for a core profile, macOS gives OpenGL 2.1.
        if (OperatingSystem.IsMacOS())
        {
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 2);
        }

        var window = CreateWindow(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is null)
            return null;

        var gl = SDL_GL_CreateContext(window);
        if (gl is not null)
        {
            SDL_GL_SetSwapInterval(paced ? 1 : 0);

            // Some drivers hand out addresses for EGL's functions even under GLX, and Skia would call them.
            using var functions = GRGlInterface.CreateOpenGl(
                name => name.StartsWith("egl", StringComparison.Ordinal) ? IntPtr.Zero : SDL_GL_GetProcAddress(name));
            if (functions is not null && GRContext.CreateGl(functions) is { } skia)
                return new GlSurface(window, gl, skia);
            SDL_GL_DestroyContext(gl);
        }

        SDL_DestroyWindow(window);
        return null;
    }

    public override SKCanvas? BeginFrame(int width, int height)
    {
        if (target?.Width != width || target.Height != height)
        {
            ReleaseSurface();
            target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return surface?.Canvas;
    }

    public override void Present()
    {
        skia.Flush();
        SDL_GL_SwapWindow(Window);
    }

    public override void Dispose()
    {
        ReleaseSurface();
        skia.AbandonContext(releaseResources: true);
        skia.Dispose();
        SDL_GL_DestroyContext(gl);
        base.Dispose();
    }

    private void ReleaseSurface()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
