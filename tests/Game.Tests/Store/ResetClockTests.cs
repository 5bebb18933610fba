/*
 * Checks when the daily and weekly resets happen and when reminders fall due. UseUpTheDay spends
 * allowances so that a reset shows as their return, and SetClock moves the test calendar close to
 * or past eight o'clock. The daily reset can come while the hub is open, but the weekly one is
 * made on entering it. Where the hub's entry itself is tested, the clock has to be set first.
 */
namespace Ashvale.Game.Tests.Store;

public class ResetClockTests
{
    private static DailiesData Dailies => GameData.dailies.data;

    [Theory]
    [InlineData(3)]
    [InlineData(20)]
    public void AnOpenHubResetsAtEightWhetherOrNotItsBoardsAreUnlocked(int day)
    {
        using var game = Headless.InHub(save => save.OnDay(day).With(UseUpTheDay));
        SetClock(game, "2026-03-05 07:59:57");
        // Two seconds from 07:59:57 stop just short of eight; the 2.1 played later go past it.
        game.Play(2);
        Assert.True(Dailies.claimedAttendance);

        game.Play(2.1);
        GameData.LoadData();

        Assert.Equal((false, false, 3), (Dailies.claimedAttendance, Dailies.freeSummoned, Dailies.rubyAds));
        Assert.Equal(new DateTime(2026, 3, 6, 8, 0, 0), Dailies.nextReset);
        Assert.DoesNotContain(GameData.quest.data.quest, quest => quest.id == QUEST.NULL);
        Assert.True(game.Get<AttendanceRewardButton>().button.Interactable);
    }

    [Theory]
    [InlineData("2026-03-05 07:59", false, false, "2026-03-05 08:00")]
    [InlineData("2026-03-07 15:00", true, false, "2026-03-08 08:00")]
    [InlineData("2026-03-09 07:59", true, false, "2026-03-09 08:00")]
    [InlineData("2026-03-09 08:00", true, true, "2026-03-10 08:00")]
    [InlineData("2026-02-01 09:00", false, false, "2026-03-05 08:00")]
    public void EnteringTheHubRunsEachResetThatIsDueOnce(string now, bool daily, bool weekly, DateTime next)
    {
        // Start leaves the hub unentered until the clock is set. Two missed days still give one
        // reset, with the next due on the following morning. Monday 9 March adds the weekly reset
        // from 08:00 on, and a clock set back to February changes nothing.
        using var game = Headless.Start(save => save.OnDay(20).With(UseUpTheDay));
        SetClock(game, now);
        game.EnterHub();
        GameData.LoadData();

        // Three ruby ads mean that the daily reset ran, and zero key purchases that the weekly one
        // did.
        Assert.Equal((daily, weekly, next), (Dailies.rubyAds == 3, Dailies.keyPurchases[0] == 0, Dailies.nextReset));
    }

    [Fact]
    public void TheWeekDoesNotTurnWhileTheHubStaysOpen()
    {
        using var game = Headless.InHub(save => save.OnDay(20).With(UseUpTheDay));
        // A Monday after eight: the ads return, but the two key purchases stay until the hub is
        // entered again.
        SetClock(game, "2026-03-09 09:00");
        game.Play(1.1);

        Assert.Equal((3, 2), (Dailies.rubyAds, Dailies.keyPurchases[0]));
    }

    [Fact]
    public void TheResetAndItsReminderKeepToEightAcrossADaylightSavingChange()
    {
        // A transition time carries just the time of day, 02:00; the rules below add the dates, 5
        // March and 5 October.
        var changeAt = new DateTime(1, 1, 1, 2, 0, 0);
        var summer = TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
            new DateTime(2026, 1, 1), new DateTime(2026, 12, 31), TimeSpan.FromHours(1),
            TimeZoneInfo.TransitionTime.CreateFixedDateRule(changeAt, 3, 5),
            TimeZoneInfo.TransitionTime.CreateFixedDateRule(changeAt, 10, 5));
        using var game = Headless.Start(save => save.OnDay(20).With(UseUpTheDay));
        game.Calendar.Zone = TimeZoneInfo.CreateCustomTimeZone("Vale", TimeSpan.Zero, "Vale", "Winter", "Summer", [summer]);
        game.EnterHub();

        // Summer time has begun this morning, so 06:59:57 UTC is 07:59:57 in the Vale. A reset
        // tied to UTC would come an hour late.
        SetClock(game, "2026-03-05 06:59:57");
        game.Play(2);
        Assert.Equal((0, 0), (Dailies.rubyAds, game.Device.Notified.Count));
        game.Play(2.1);
        Assert.Equal((3, 1), (Dailies.rubyAds, game.Device.Notified.Count));
    }

    [Theory]
    [InlineData(2, false, false, "")]
    [InlineData(2, false, true, "新 7")]
    [InlineData(12, false, true, "新 3, 英 7")]
    [InlineData(20, true, true, "又 3, 英 7, 新 13")]
    public void RemindersAreTimedFromTheNextReset(int day, bool attendance, bool quests, string expected)
    {
        using var game = Headless.InHub(save => save.OnDay(day));
        (Dailies.attendanceUnlocked, GameData.quest.data.unlocked) = (attendance, quests);
        // At five the reset is 3 hours off. Delays of 7 and 13 hours therefore mean 4 and 10 hours
        // after it.
        SetClock(game, "2026-03-05 05:00");

        game.Get<NotificationScheduler>().ScheduleNotifications();

        // The first character is enough to tell the messages apart, and the order of the pending
        // list is checked too.
        var reminders = Notifications.Pending.Select(due => $"{due.Notification.Message[0]} {due.Delay.TotalHours}");
        Assert.Equal(expected, string.Join(", ", reminders));
    }

    /// <summary>
    /// The added Z makes the text UTC; without it, the time zone of the computer running the tests
    /// would shift it.
    /// </summary>
    private static void SetClock(Headless game, string utc) => game.Calendar.UtcNow = DateTimeOffset.Parse(utc + "Z");

    /// <summary>
    /// The first two come back with the daily reset, the key purchases with the weekly one.
    /// </summary>
    private static void UseUpTheDay() => (Dailies.rubyAds, Dailies.freeSummoned, Dailies.keyPurchases[0]) = (0, true, 2);
}
