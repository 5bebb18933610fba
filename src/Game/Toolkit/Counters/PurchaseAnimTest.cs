namespace Ashvale.Game.Toolkit.Counters;

/// <summary>A developer's button that plays a counter's grant animation without granting anything.</summary>
public class PurchaseAnimTest : Component
{
    public int count = 10;
    public required ResourceBar reBar;

    public void OnPurchase() => reBar.PurchaseAnim(Owner.Position, count);
}
