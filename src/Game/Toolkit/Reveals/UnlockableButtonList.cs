namespace Ashvale.Game.Toolkit.Reveals;

/// <summary>The hub's row of buttons, which closes up over those the player has not reached.</summary>
public class UnlockableButtonList : InteractiveLayout
{
    public required UnlockAnimQueue unlockAnim;
    public UnlockableButton?[] unlock = new UnlockableButton?[3];

    public void Load()
    {
        foreach (var button in unlock.OfType<UnlockableButton>())
        {
            if (!button.IsUnlocked())
            {
                button.Owner.Active = false;
                continue;
            }

            button.Load();
            if (button.CanBeUnlocked())
                unlockAnim.QueueButtonAnim(button);
        }

        UpdateLayout();
    }
}
