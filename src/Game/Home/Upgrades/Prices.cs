namespace Ashvale.Game.Home.Upgrades;

/// <summary>How a price is put before the player.</summary>
public static class Prices
{
    /// <summary>Writes a price on a button. One that the balance does not cover is red, and its button is disabled.</summary>
    public static void Offer(this Button button, Label label, long price, long balance)
    {
        label.Text = NumberWrapper.GetString(price, "F0");
        label.color = Palette.Price(balance >= price);
        button.Interactable = balance >= price;
    }

    /// <summary>
    /// Writes a price on a button whose press, while the balance is short, leads to where more is had: the shortfall shows as on
    /// <see cref="Offer"/>, and the button can still be pressed.
    /// </summary>
    public static void Ask(this Button button, Label label, long price, long balance)
    {
        label.Text = NumberWrapper.GetString(price, "F0");
        ShowShortfall(button, label, balance >= price);
    }

    /// <summary>Greys the face and reds the price while the balance is short, and keeps the button pressable.</summary>
    public static void ShowShortfall(Button button, Label label, bool affordable)
    {
        label.color = Palette.Price(affordable);
        button.LooksDisabled = !affordable;
    }
}
