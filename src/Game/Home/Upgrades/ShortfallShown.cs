namespace Ashvale.Game.Home.Upgrades;

/// <summary>
/// Keeps a button that can always be pressed grey, with its price red, while the wallet does not cover the price. The balance may
/// change under it at any time, from rewards, gifts and purchases elsewhere.
/// </summary>
public sealed class ShortfallShown : Component
{
    public required Button button;
    public required Label price;
    public required Resource currency;
    public required Func<long> cost;

    private bool? shownAffordable;

    protected override void OnFrame()
    {
        bool affordable = GameData.resource.data.GetResource(currency) >= cost();
        if (shownAffordable == affordable)
            return;
        shownAffordable = affordable;
        Prices.ShowShortfall(button, price, affordable);
    }
}
