namespace Ashvale.Game.Toolkit.Reveals;

/// <summary>Reveals a hub button that has just become available.</summary>
public class ButtonUnlockAnim : ElementUnlockAnim<UnlockableButton>
{
    /// <summary>Plays the reveal without recording it.</summary>
    public bool testing;

    protected override void SaveUnlock()
    {
        if (!testing)
            unlock.SaveUnlock();
    }
}
