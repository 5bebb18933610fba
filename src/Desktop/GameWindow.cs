using System.Diagnostics;
using Ashvale.Engine.Input;
using Ashvale.Engine.Timing;
using SkiaSharp;

namespace Ashvale.Desktop;

/// <summary>The window and its loop: events in, one step of the game, one picture out, and sleep for the rest of the frame.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const int IconSide = 128;

    private readonly WindowSurface surface;
    private readonly Housekeeping housekeeping = new();
    private bool closed;

    private GameWindow(WindowSurface surface)
    {
        this.surface = surface;
        SDL_SetWindowMinimumSize(Window, 640, 360);
        FitToDisplay();
        SetIcon();
        SDL_ShowWindow(Window);
    }

    private SDL_Window* Window => surface.Window;

    /// <summary>
    /// Opens the window. Unless it is <paramref name="paced"/>, frames do not wait for the display. The game draws on the CPU where
    /// OpenGL would too, unless told to draw through OpenGL <paramref name="evenInSoftware"/>, as the bench does to compare the two.
    /// </summary>
    public static GameWindow Open(bool paced = true, bool evenInSoftware = false)
    {
        SDL_SetAppMetadata("Ashvale", DesktopDevice.GameVersion, "ashvale");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Looking for a Wayland display where there is none makes its library complain on the console.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,kmsdrm");

        // The first finger arrives as the mouse, so touch needs no handling of its own.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartupException("there is no display to open a window on");

        if (GlSurface.TryOpen(paced, evenInSoftware, out string whyNot) is { } gl)
            return new GameWindow(gl);
        Log.Write($"Drawing on the CPU: {whyNot}");
        return new GameWindow(CpuSurface.Open());
    }

    public void Run(Func<bool> until)
    {
        var watch = Stopwatch.StartNew();
        TimeSpan previous = default, due = default;
        while (!closed && !until())
        {
            var now = watch.Elapsed;
            PollEvents();
            GameLoop.Step((float)(now - previous).TotalSeconds);
            previous = now;
            Show(Renderer.Draw);

            // A display that paces the frames leaves nothing to sleep; a late frame is not made up for.
            due += TimeSpan.FromSeconds(1.0 / Clock.TargetFrameRate);
            if (due - watch.Elapsed is { Ticks: > 0 } spare)
                surface.Rest(spare);
            else
                due = watch.Elapsed;
        }
    }

    /// <summary>Draws one frame and puts it on the screen, unless the window is out of sight.</summary>
    public void Show(Action<SKCanvas> draw)
    {
        bool hidden = (SDL_GetWindowFlags(Window) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED)) != 0;
        if (hidden || surface.BeginFrame((int)Screen.PixelSize.X, (int)Screen.PixelSize.Y) is not { } canvas)
            return;
        draw(canvas);
        surface.Present();
        housekeeping.AfterFrame();
    }

    public void PollEvents()
    {
        SDL_Event happening;
        while (SDL_PollEvent(&happening))
            Handle(happening);

        int width, height;
        if (SDL_GetWindowSizeInPixels(Window, &width, &height))
            Screen.Resize(width, height);
    }

    public void Dispose()
    {
        surface.Dispose();
        SDL_Quit();
    }

    private void Handle(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                closed = true;
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                MovePointer(happening.motion.x, happening.motion.y);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                MovePointer(happening.button.x, happening.button.y);
                Pointer.ReportButton(happening.button.down);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Pointer.ReportWheel(happening.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN
                when happening.key.key is SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK && !happening.key.repeat:
                Pointer.ReportBack();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                GameLoop.SetFocus(happening.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
        }
    }

    private void MovePointer(float x, float y) =>
        Pointer.ReportMove(Screen.FromPixels(new Vector2(x, y) * SDL_GetWindowPixelDensity(Window)));

    // Where the system counts window sizes in pixels, a dense display would otherwise get a tiny window.
    private void FitToDisplay()
    {
        var display = SDL_GetPrimaryDisplay();
        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(display, &room))
            return;

        // The window is centred by its inside, so its title bar needs room above and below. Some systems cannot tell its height yet.
        int titleBar = 0;
        SDL_GetWindowBordersSize(Window, &titleBar, null, null, null);
        var fit = new Vector2(room.w, room.h - 2 * titleBar) / Screen.Reference;
        var size = Screen.Reference * Math.Min(Math.Max(1, SDL_GetDisplayContentScale(display)), Math.Min(fit.X, fit.Y));
        SDL_SetWindowSize(Window, (int)size.X, (int)size.Y);
        SDL_SetWindowPosition(Window, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
    }

    private void SetIcon()
    {
        var icon = SDL_CreateSurface(IconSide, IconSide, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        using (var canvas = SKSurface.Create(new SKImageInfo(IconSide, IconSide, SKColorType.Bgra8888), icon->pixels, icon->pitch))
        {
            Art art = "icons/app";
            canvas.Canvas.Scale(IconSide / art.Bounds.Width);
            canvas.Canvas.Translate(-art.Bounds.Left, art.Bounds.Top);
            canvas.Canvas.DrawPicture(art.Rig.Whole.Prepare());
        }

        SDL_SetWindowIcon(Window, icon);
        SDL_DestroySurface(icon);
    }
}
