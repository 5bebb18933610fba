namespace Ashvale.Game.Home.Skills;

/// <summary>The button that buys the next skill.</summary>
public class DiscoverSkillButton : Component
{
    public int cost;
    public required Button button;
    public required Label costText;

    public void UpdateButton(bool anyLeft)
    {
        button.Offer(costText, cost, GameData.resource.data.elixir);
        if (!anyLeft)
            (button.Interactable, costText.Text, costText.color) = (false, "MAX", Palette.Gold);
    }

    /// <summary>Pays the price, and tells whether the elixir covered it.</summary>
    public bool OnPurchase()
    {
        if (GameData.resource.data.elixir < cost)
            return false;

        Shop.SpendElixir(cost);
        GameData.resource.Save();
        return true;
    }
}
