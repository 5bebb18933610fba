/*
 * Draws one wall's card and sends its press to the callbacks handed over by LoadUI. Ownership is
 * read from the saved data at each call and not kept here, so the card shows a change only once
 * UpdateUI runs again.
 */
namespace Ashvale.Game.Home.Walls;

/// <summary>The card of one wall.</summary>
public class WallUI : Component
{
    public required WallContent wall;
    public required Image icon;

    /// <summary>What the icon stands in front of; it is dimmed until the wall is owned.</summary>
    public required Graphic image;
    public Color inactiveColor = Color.White;
    public required Graphic lockImage;
    public required Label goldBonusText;
    public Color bonusActiveColor = Palette.Gold;
    public Color bonusInactiveColor = Palette.Gold;
    public required WallUIButton button;
    private Action<WallContent>? onEquip;
    private Action<WallContent>? onPurchase;

    public bool IsDayUnlocked() => Campaign.BestDay >= wall.dayUnlock;

    /// <summary>Whether it is owned.</summary>
    public bool IsUnlocked() => GameData.wall.data.wall[wall.id];

    /// <summary>
    /// The cost plays no part, so a wall too dear for the wallet still counts as available.
    /// </summary>
    public bool IsAvailable() => IsDayUnlocked() && !IsUnlocked();

    public void LoadUI(Action<WallContent> onEquip, Action<WallContent> onPurchase)
    {
        (this.onEquip, this.onPurchase) = (onEquip, onPurchase);
        goldBonusText.Text = wall.GetBonusString();
    }

    public void SetIcon(Color color) => icon.color = color;

    public void UpdateUI()
    {
        bool owned = IsUnlocked();
        lockImage.Enabled = !owned;
        image.color = owned ? Color.White : inactiveColor;
        goldBonusText.color = owned ? bonusActiveColor : bonusInactiveColor;
        button.UpdateButton(wall);
    }

    /// <summary>
    /// The choice is made at the press, so the same button buys a wall first and equips it
    /// afterwards. Before LoadUI a press does nothing.
    /// </summary>
    public void OnButtonClick() => (IsUnlocked() ? onEquip : onPurchase)?.Invoke(wall);
}
