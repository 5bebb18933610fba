namespace Ashvale.Engine.Platform;

/// <summary>What the game asks of the machine it runs on.</summary>
public interface IDevice
{
    string Version { get; }
    bool KeepScreenAwake { get; set; }

    void Vibrate();

    void Quit();

    /// <summary>Shows a notification now; <see cref="Notifications"/> decides when.</summary>
    void Notify(Notification notification);

    /// <summary>Called by <see cref="Host.OpenLink"/> with an address that it has checked.</summary>
    void OpenUrl(Uri address);
}
