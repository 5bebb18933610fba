/*
 * Keeps the game's device requests as counts, flags and lists instead of acting on them, so a run
 * can read them back; Headless plugs in a new one at each Restart, which starts the record empty.
 */
namespace Ashvale.Workbench.Driver;

/// <summary>A device that only remembers what it was asked to do.</summary>
public sealed class HeadlessDevice : IDevice
{
    public string Version => typeof(Headless).Assembly.GetName().Version!.ToString(3);
    public bool KeepScreenAwake { get; set; }
    public int Vibrations { get; private set; }
    public bool HasQuit { get; private set; }
    public List<Uri> OpenedUrls { get; } = [];
    public List<Notification> Notified { get; } = [];

    public void Vibrate() => Vibrations++;

    public void Quit() => HasQuit = true;

    public void Notify(Notification notification) => Notified.Add(notification);

    public void OpenUrl(Uri address) => OpenedUrls.Add(address);
}
