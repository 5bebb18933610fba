namespace Ashvale.Game.Toolkit.Reveals;

/// <summary>Reveals a hub button that has just become available.</summary>
public class ButtonUnlockAnim : ElementUnlockAnim<UnlockableButton>
{
    protected override void SaveUnlock() => unlock.SaveUnlock();
}
