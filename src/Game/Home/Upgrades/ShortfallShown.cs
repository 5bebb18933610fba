namespace Ashvale.Game.Home.Upgrades;

/// <summary>
/// Keeps a button that can always be pressed grey, with its price red, while the wallet does not cover the price. The balance may
/// change under it at any time, from rewards, gifts and purchases elsewhere.
/// </summary>
public sealed class ShortfallShown : Component
{
    public required Button button;
    public required Label price;
    public required Func<bool> affordable;

    private bool? shownAffordable;

    /// <summary>For a price in one currency.</summary>
    public static ShortfallShown Of(Button button, Label price, Resource currency, Func<long> cost) => new()
    {
        button = button,
        price = price,
        affordable = () => GameData.resource.data.GetResource(currency) >= cost(),
    };

    protected override void OnFrame()
    {
        bool covered = affordable();
        if (shownAffordable == covered)
            return;
        shownAffordable = covered;
        Prices.ShowShortfall(button, price, covered);
    }
}
