using System.Runtime.InteropServices;
using SkiaSharp;

namespace Ashvale.Desktop;

/// <summary>Draws through OpenGL.</summary>
internal sealed unsafe class GlSurface : WindowSurface
{
    private const int StencilBits = 8;
    private const uint Rgba8 = 0x8058;
    private const long ScratchBudgetBytes = 16 * 1024 * 1024;
    private const uint GlRenderer = 0x1F01;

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

    /// <summary>The names that drivers which draw on the CPU give themselves.</summary>
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "software", "swiftshader", "gdi generic"];

    /// <summary>
    /// Gives nothing, and says why, where OpenGL is missing or too old, or, unless <paramref name="evenInSoftware"/>, where it too
    /// draws on the CPU: there the game's own drawing on the CPU is as quick and needs far less memory.
    /// </summary>
    public static GlSurface? TryOpen(bool paced, bool evenInSoftware, out string whyNot)
    {
        // Asking the driver would load its code generator, which stays in memory.
        if (!evenInSoftware && OperatingSystem.IsLinux() && !HasGraphicsDevice())
        {
            whyNot = "there is no graphics device";
            return null;
        }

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
        var gl = window is null ? null : SDL_GL_CreateContext(window);
        whyNot = SDL_GetError() ?? "";
        if (gl is not null && !evenInSoftware && RendererName() is { } renderer && IsSoftware(renderer))
        {
            whyNot = $"OpenGL draws on the CPU here too ({renderer})";
            SDL_GL_DestroyContext(gl);
            gl = null;
        }

        if (gl is not null)
        {
            SDL_GL_SetSwapInterval(paced ? 1 : 0);

            // Some drivers hand out addresses for EGL's functions even under GLX, and Skia would call them.
            using var functions = GRGlInterface.CreateOpenGl(
                name => name.StartsWith("egl", StringComparison.Ordinal) ? IntPtr.Zero : SDL_GL_GetProcAddress(name));
            if (functions is not null && GRContext.CreateGl(functions) is { } skia)
                return new GlSurface(window, gl, skia);
            whyNot = "the drawing library cannot use this OpenGL";
            SDL_GL_DestroyContext(gl);
        }

        SDL_DestroyWindow(window);
        return null;
    }

    /// <summary>Whether Linux shows a device that OpenGL could draw with: every driver of a graphics card works through one.</summary>
    private static bool HasGraphicsDevice() =>
        (Directory.Exists("/dev/dri") && Directory.EnumerateFileSystemEntries("/dev/dri").Any())
        || File.Exists("/dev/nvidia0") || File.Exists("/dev/dxg");

    private static bool IsSoftware(string renderer) =>
        SoftwareRenderers.Any(software => renderer.Contains(software, StringComparison.OrdinalIgnoreCase));

    /// <summary>The driver's name for itself, of the context that is current.</summary>
    private static string? RendererName()
    {
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        return getString is null ? null : Marshal.PtrToStringUTF8((nint)getString(GlRenderer));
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
