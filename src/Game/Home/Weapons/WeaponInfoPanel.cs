/*
 * Shows the weapon of one selected row and keeps that row, through which the content and the saved
 * data are read. SetInfo must therefore run before the other methods. It does not set the equip
 * and sell buttons, which change only through SetEquipped, called directly or by UpdateSocket.
 */
namespace Ashvale.Game.Home.Weapons;

/// <summary>The details of the selected weapon, with the buttons that equip and sell it.</summary>
public class WeaponInfoPanel : Component
{
    public required Label weaponName;
    public required Label weaponLevel;
    public required Label weaponStats;
    public required Label weaponStatsValue;
    public required SceneObject weaponPassive;
    public required Label weaponPassiveName;
    public required Label weaponPassiveDesc;
    public required Image weaponPreview;

    /// <summary>The light behind the preview, in the rarity's colour.</summary>
    public required Graphic previewGlow;

    public required FadeScript previewFade;
    public required EaseOutBackPosition previewLerp;
    public required Button equipButton;
    public required Label equipText;
    public required Button sellButton;
    public required Label sellPrice;
    public required TextGradient[] gradient;
    public required WeaponSocketPanel socket;
    public required WeaponSocketList socketVisual;
    private WeaponUI weaponUI = null!;
    /// <summary>
    /// Kept so that UpdateSocket can work out the sell button again without being told the equip
    /// state.
    /// </summary>
    private bool equipped;

    private WeaponContent weapon => weaponUI.weapon;

    private WeaponData weaponData => weaponUI.data;

    public void SetInfo(WeaponUI row)
    {
        // Comes first because weapon and weaponData read through this row; set later, the lines
        // below would show the previous selection.
        weaponUI = row;
        socket.SetWeapon(weapon, weaponData);
        socketVisual.SetWeapon(weapon, weaponData);
        weaponName.Text = weapon.weaponName;
        weaponName.Gradient = gradient[(int)weapon.rarity];
        weaponLevel.Text = $"Lv.{weaponData.level}";
        sellPrice.Text = weapon.price.ToString();
        UpdateInfo();

        // Only the first passive is shown. Without one the block is hidden and its texts are
        // emptied.
        var passive = weapon.passiveList.FirstOrDefault();
        weaponPassive.Active = passive is not null;
        weaponPassiveName.Text = passive?.GetAttributeString() ?? "";
        weaponPassiveDesc.Text = passive?.passiveDesc ?? "";

        weaponPreview.Art = weapon.icon;
        // Takes the hue from the rarity but keeps the glow's present alpha, so its strength stays
        // as it was set.
        previewGlow.color = Palette.Of(weapon.rarity).WithAlpha(previewGlow.color.A);
        previewLerp.OnLerp();
        previewFade.OnLerp();
    }

    public void UpdateInfo()
    {
        weaponStats.Text = weapon.GetStatNameString(0, "\n", showPassives: false);
        weaponStatsValue.Text = weapon.GetStatValueString(weaponData.level, "\n");
    }

    public void SetEquipped(bool equipped)
    {
        this.equipped = equipped;
        equipButton.Interactable = !equipped;
        equipText.Text = equipped ? "已装备" : "装备";
        // An equipped weapon cannot be sold, nor can one that still holds a rune.
        sellButton.Interactable = !equipped && !weaponData.ContainsRune();
    }

    /// <summary>Call after a rune has gone into or out of the shown weapon.</summary>
    public void UpdateSocket()
    {
        socketVisual.SetWeapon(weapon, weaponData);
        weaponUI.socket.SetWeapon(weapon, weaponData);
        // The equip state is unchanged, but the runes decide whether the weapon can be sold.
        // Taking the last rune out of an unequipped weapon enables the sell button here.
        SetEquipped(equipped);
    }
}
