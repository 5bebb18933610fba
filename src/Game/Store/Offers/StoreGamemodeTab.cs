namespace Ashvale.Game.Store.Offers;

/// <summary>The button of a page that stays in sight, locked, until its game mode opens.</summary>
public class StoreGamemodeTab : Component
{
    public required Button button;
    public required Panel image;
    public required Image lockImage;
    public required Image iconImage;

    public void SetUnlocked(bool unlocked)
    {
        // A page button that cannot be pressed otherwise looks like the chosen one.
        if (!unlocked)
            button.DisabledStyle = null;
        button.Interactable = unlocked;
        image.color = unlocked ? Color.White : Color.Grey;
        (lockImage.Owner.Active, iconImage.Owner.Active) = (!unlocked, unlocked);
    }
}
