namespace Ashvale.Engine.Platform;

/// <summary>The reminders that are waiting for their time. They live only as long as the game runs.</summary>
public static class Notifications
{
    private static readonly List<PendingNotification> Waiting = [];

    static Notifications() => ProcessState.OnReset(CancelAll);

    public static IReadOnlyList<PendingNotification> Pending => Waiting;

    public static void Schedule(Notification notification, TimeSpan delay) => Waiting.Add(new(notification, Host.Now, delay));

    public static void CancelAll() => Waiting.Clear();

    /// <summary>Goes by the clock on the wall, as the resets that the reminders announce do.</summary>
    internal static void ShowDue()
    {
        for (int i = 0; i < Waiting.Count; i++)
        {
            if (Host.Now - Waiting[i].ScheduledAt < Waiting[i].Delay)
                continue;
            var due = Waiting[i].Notification;
            Waiting.RemoveAt(i--);
            Host.Device.Notify(due);
        }
    }
}

/// <summary>A message for the system's notifier; <paramref name="Icon"/> is one of its standard icon names.</summary>
public sealed record Notification(string Title, string Message, string Icon);

/// <summary>A notification and when it is to be shown.</summary>
public readonly record struct PendingNotification(Notification Notification, DateTime ScheduledAt, TimeSpan Delay);
