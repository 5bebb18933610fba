namespace Ashvale.Game.Store.Attendance;

/// <summary>One slot of the attendance board. Subclasses grant its reward.</summary>
public abstract class AttendanceRewardUI : Component
{
    public SceneObject tickGo = null!;
    public SceneObject lockedGo = null!;

    /// <summary>A slot that refuses tells the player why.</summary>
    public virtual bool CanClaim() => true;

    public virtual void OnClaim() => SetClaimed(true);

    public void SetClaimed(bool claimed) => (tickGo.Active, lockedGo.Active) = (claimed, !claimed);

    public void OnCurrentDay() => lockedGo.Active = false;
}
