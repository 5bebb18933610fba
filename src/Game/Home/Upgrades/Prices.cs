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
}
