namespace Ashvale.Game.Home.Weapons;

/// <summary>The ring of cards inside a crate. A card that leaves the window on the right joins the tail with a new weapon.</summary>
public class WeaponConveyor : Widget
{
    public const float CardSpacing = 200;

    /// <summary>In order from the leading card, which is the rightmost.</summary>
    public required CrateWeaponUI[] weaponIcon;

    public required WeaponPool weaponPool;

    /// <summary>The window that the cards are seen through.</summary>
    public required Box box;

    private int first;
    private float stride;

    /// <summary>Puts the cards back around the middle of the window, each with a new weapon.</summary>
    public void Deal()
    {
        first = 0;
        for (int i = 0; i < weaponIcon.Length; i++)
        {
            weaponIcon[i].X = CardSpacing * (weaponIcon.Length / 2 - 1 - i);
            weaponIcon[i].SetWeapon(weaponPool.Draw());
        }
    }

    /// <summary>Moves on by one physics step.</summary>
    public void Advance(float speed)
    {
        stride = speed * Clock.PhysicsStep;
        foreach (var card in weaponIcon)
            card.X += stride;
        while (weaponIcon[first].bounds.Left > box.ScreenRect.Right)
        {
            weaponIcon[first].X -= CardSpacing * weaponIcon.Length;
            weaponIcon[first].SetWeapon(weaponPool.Draw());
            first = (first + 1) % weaponIcon.Length;
        }
    }

    public void Halt() => stride = 0;

    // Between two steps the whole belt is shifted, or it would judder whenever game time does not run at the frame rate.
    protected override void OnFrame() => Box.AnchoredPosition = new Vector2(stride * Clock.PhysicsProgress, 0);
}
