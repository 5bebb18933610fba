namespace Ashvale.Game.Home.Weapons;

/// <summary>One card of a crate's conveyor.</summary>
public class CrateWeaponUI : Widget
{
    /// <summary>The looks of the frame, by rarity.</summary>
    public required PanelStyle[] spriteUI;

    public required Panel weaponFrame;
    public required Image weaponIcon;
    public required Label weaponName;

    /// <summary>Played on the card that wins.</summary>
    public required LerpComponent cheer;

    public int id { get; private set; } = -1;

    public Rect bounds => Box.ScreenRect;

    /// <summary>How far the card is to the right of the window's middle.</summary>
    public float X
    {
        get => Box.AnchoredPosition.X;
        set => Box.AnchoredPosition = Box.AnchoredPosition with { X = value };
    }

    public void SetWeapon(WeaponContent weapon)
    {
        id = weapon.id;
        weaponFrame.style = spriteUI[(int)weapon.rarity];
        weaponName.Text = weapon.weaponName;
        weaponIcon.Art = weapon.icon;
        cheer.SetLerpBegin();
    }

    public void Cheer() => cheer.OnLerp();
}
