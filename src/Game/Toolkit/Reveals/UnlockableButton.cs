namespace Ashvale.Game.Toolkit.Reveals;

/// <summary>A hub button that appears, with a reveal, once the player's best day has reached its own.</summary>
public abstract class UnlockableButton : Component
{
    /// <summary>With 0 it is there from the start.</summary>
    public int dayUnlock;

    public bool IsUnlocked() => dayUnlock == 0 || GameData.statistic.data.maxStage >= dayUnlock;

    /// <summary>Sets the button up from its record.</summary>
    public abstract void Load();

    /// <summary>Records that the reveal has been seen.</summary>
    public abstract void SaveUnlock();

    /// <summary>Whether its reveal is still to be seen.</summary>
    public virtual bool CanBeUnlocked() => dayUnlock > 0;
}
