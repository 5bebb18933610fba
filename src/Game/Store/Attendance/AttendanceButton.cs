/*
 * Passes the hub button's loading and unlocking on to the attendance manager, whose saved flag
 * makes CanBeUnlocked false once the board is unlocked.
 */
namespace Ashvale.Game.Store.Attendance;

/// <summary>The hub's button of the attendance board.</summary>
public class AttendanceButton : UnlockableButton
{
    public required AttendanceRewardManager attendance;

    public override void Load() => attendance.Load();

    public override void SaveUnlock() => attendance.SetUnlocked();

    public override bool CanBeUnlocked() => base.CanBeUnlocked() && !attendance.IsUnlocked();
}
