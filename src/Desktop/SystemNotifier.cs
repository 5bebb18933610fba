/*
 * Picks a command for the system, notify-send on Linux or osascript on macOS, and starts it;
 * elsewhere it does nothing.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Ashvale.Desktop;

/// <summary>Shows a notification through the desktop's notifier. Its text travels as arguments, never as part of a command.</summary>
internal static class SystemNotifier
{
    public static void Show(Notification notification)
    {
        if (CommandFor(notification) is not { } command)
            return;
        try
        {
            // Dispose lets go of the handle without waiting for the notifier to end. A program
            // that cannot be started throws Win32Exception, which is only logged.
            Process.Start(command)?.Dispose();
        }
        catch (Win32Exception error)
        {
            Log.Write($"Failed to show a notification with {command.FileName}: {error.Message}");
        }
    }

    private static ProcessStartInfo? CommandFor(Notification notification)
    {
        var (title, message, icon) = notification;
        // The "--" ends the options, so a title such as "-5 gold" is still read as text.
        if (OperatingSystem.IsLinux())
            return new("notify-send", ["--app-name", title, "--icon", icon, "--", title, message]);
        if (!OperatingSystem.IsMacOS())
            return null;

        const string display = "display notification (item 2 of argv) with title (item 1 of argv)";
        return new("osascript", ["-e", "on run argv", "-e", display, "-e", "end run", "--", title, message]);
    }
}
