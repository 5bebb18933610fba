/*
 * Tracks which slot of the attendance board comes next and grants it when claimed. Load rebuilds
 * the board from the saved streak, OnClaimAttendance pays out and saves, and OnDailyReset reopens
 * the button while the hub stays open. currentDay lives only in memory, so the streak is what
 * survives a restart.
 */
namespace Ashvale.Game.Store.Attendance;

/// <summary>The attendance board: one slot can be claimed each day, in order, and after the last it starts over.</summary>
public class AttendanceRewardManager : Component
{
    public required CanvasEvents canvasEvent;
    public required SceneObject currentDayIndicator;
    public required List<AttendanceRewardUI> attendanceReward;
    public required AttendanceRewardButton button;
    public required AutoPopupManager autoPopup;

    /// <summary>The slot that the next claim takes; one past the end once the last has been claimed in this visit.</summary>
    private int currentDay;

    private static DailiesData Dailies => GameData.dailies.data;

    public void Load()
    {
        // With seven slots and a streak of 9, the remainder is 2: slots 0 and 1 are ticked and
        // slot 2 is next.
        ShowBoard(Dailies.attendanceStreak % attendanceReward.Count);
        if (!button.Load())
            return;
        attendanceReward[currentDay].OnCurrentDay();
        autoPopup.SetAutoPopup(canvasEvent, AutoPopupManager.Index.Attendance);
    }

    public void OnClaimAttendance()
    {
        if (Dailies.claimedAttendance)
            return;
        // After the last slot the full board stays ticked until this next claim, which clears it
        // and begins again at slot 0.
        if (currentDay >= attendanceReward.Count)
            ShowBoard(0);
        if (!attendanceReward[currentDay].CanClaim())
            return;

        attendanceReward[currentDay++].OnClaim();
        button.OnClaim();
        SetCurrentDayIndicator(currentDay % attendanceReward.Count);

        Dailies.claimedAttendance = true;
        Dailies.attendanceStreak = Saturating.Add(Dailies.attendanceStreak, 1);
        GameData.dailies.Save();
        Shop.OnCheckIn();
    }

    public void OnDailyReset()
    {
        button.OnDailyReset();
        if (currentDay < attendanceReward.Count)
            attendanceReward[currentDay].OnCurrentDay();
    }

    public bool IsUnlocked() => Dailies.attendanceUnlocked;

    public void SetUnlocked()
    {
        if (IsUnlocked())
            return;
        Dailies.attendanceUnlocked = true;
        GameData.dailies.Save();
    }

    public void SetCurrentDayIndicator(int slot) => attendanceReward[slot].Owner.Adopt(currentDayIndicator);

    /// <summary>Starts the board over.</summary>
    public void ResetAttendance()
    {
        Dailies.attendanceStreak = 0;
        GameData.dailies.Save();
        ShowBoard(0);
        attendanceReward[0].OnCurrentDay();
    }

    /// <summary>
    /// claimedSlots must lie below the slot count, since it also picks the slot that holds the
    /// indicator. Unclaimed slots are locked here, so OnCurrentDay has to come after this call.
    /// </summary>
    private void ShowBoard(int claimedSlots)
    {
        currentDay = claimedSlots;
        foreach (var (slot, reward) in attendanceReward.Index())
            reward.SetClaimed(slot < claimedSlots);
        SetCurrentDayIndicator(claimedSlots);
    }
}
