using System.Collections.Concurrent;

namespace Ashvale.Engine.Platform;

/// <summary>The world outside the game. The desktop and the headless driver each plug in their own before the first frame.</summary>
public static class Host
{
    private static readonly ConcurrentQueue<Action> Posted = [];

    static Host() => ProcessState.OnReset(Posted.Clear);

    public static TimeProvider Time { get; set; } = TimeProvider.System;

    /// <summary>The local date and time.</summary>
    public static DateTime Now => DateTime.SpecifyKind(Time.GetLocalNow().DateTime, DateTimeKind.Local);

    /// <summary>The player's data folder.</summary>
    public static IFileStore Files { get; set; } = null!;

    public static IDevice Device { get; set; } = null!;
    public static IGameServices Services { get; set; } = null!;
    public static IAnalytics Analytics { get; set; } = new NoAnalytics();

    /// <summary>Whether the testing aids are shown.</summary>
    public static bool IsDevelopment { get; set; }

    /// <summary>Opens a web address in the browser. Anything but http and https is refused.</summary>
    public static bool OpenLink(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var link) || link.Scheme is not ("http" or "https"))
            return false;
        Device.OpenUrl(link);
        return true;
    }

    /// <summary>Runs an action on the main thread at the start of the next frame. May be called from any thread.</summary>
    public static void Post(Action action) => Posted.Enqueue(action);

    internal static void RunPosted()
    {
        for (int left = Posted.Count; left > 0 && Posted.TryDequeue(out var action); left--)
        {
            try
            {
                action();
            }
            catch (Exception error) when (Log.Survives(error))
            {
            }
        }
    }
}
