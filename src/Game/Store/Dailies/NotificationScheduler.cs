/*
 * Replaces the planned reminders with a set chosen by the first unlock that matches, so the
 * branches do not add up; cancelling first keeps repeated calls from piling up duplicates.
 */
namespace Ashvale.Game.Store.Dailies;

/// <summary>Plans up to three reminders from the next daily reset on, for what the player has unlocked.</summary>
public class NotificationScheduler : Component
{
    private const string Attendance = "又过了一天! 领取每日奖励!";
    private const string Summon = "英雄在等你... 免费英雄召唤可用!!";
    private const string Quests = "新任务可用! 快去拿你的红宝石!";

    public required AttendanceRewardManager attendance;
    public HelperTab heroTab = null!;

    public void ScheduleNotifications()
    {
        Notifications.CancelAll();
        if (attendance.IsUnlocked())
            Schedule((Attendance, 0), (Summon, 4), (Quests, 10));
        else if (heroTab.IsUnlocked())
            Schedule((Quests, 0), (Summon, 4));
        else if (GameData.quest.data.unlocked)
            Schedule((Quests, 4));
    }

    private static void Schedule(params ReadOnlySpan<(string Message, int HoursAfterReset)> reminders)
    {
        // Offsets count from the reset, not from now: with 5 hours left, a reminder set at 4 is
        // planned 9 hours ahead.
        var untilReset = GameData.dailies.data.GetTimeTillNextReset();
        foreach (var (message, hours) in reminders)
            Notifications.Schedule(new Notification("Ashvale", message, Icon: "appointment-soon"), untilReset + TimeSpan.FromHours(hours));
    }
}
