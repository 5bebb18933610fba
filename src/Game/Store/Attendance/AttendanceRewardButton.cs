namespace Ashvale.Game.Store.Attendance;

/// <summary>The attendance board's claim button, and the badge that says it can be pressed.</summary>
public class AttendanceRewardButton : Component
{
    public required Label text;
    public required NotificationBubble notif;
    public required Button button;

    /// <summary>Returns whether today's reward can be claimed.</summary>
    public bool Load()
    {
        Show(claimable: !GameData.dailies.data.claimedAttendance);
        return button.Interactable;
    }

    public void OnClaim() => Show(claimable: false);

    public void OnDailyReset() => Show(claimable: true);

    private void Show(bool claimable)
    {
        text.Text = claimable ? "领取" : "已领取";
        button.Interactable = claimable;
        notif.SetNotificationCount(claimable ? 1 : 0);
    }
}
