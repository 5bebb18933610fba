/*
 * Answers the engine's device calls through SDL and SystemNotifier. Quitting only raises a flag,
 * which Program's loop condition reads before each frame, so the frame under way is finished
 * first.
 */
namespace Ashvale.Desktop;

/// <summary>The device's services as a desktop has them.</summary>
internal sealed class DesktopDevice : IDevice
{
    public static string GameVersion => typeof(DesktopDevice).Assembly.GetName().Version!.ToString(3);

    public string Version => GameVersion;
    public bool QuitRequested { get; private set; }

    /// <summary>
    /// SDL counts the opposite way: true here means that its screen saver is disabled.
    /// </summary>
    public bool KeepScreenAwake
    {
        get => !SDL_ScreenSaverEnabled();
        set => _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    /// <summary>A desktop has nothing to shake.</summary>
    public void Vibrate() { }

    public void Quit() => QuitRequested = true;

    public void Notify(Notification notification) => SystemNotifier.Show(notification);

    public void OpenUrl(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Write($"Failed to open {address}: {SDL_GetError()}");
    }
}
