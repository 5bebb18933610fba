namespace Ashvale.Game.Store.Offers.Costs;

/// <summary>A price in one of the wallet's currencies.</summary>
public abstract class StoreResourceCost : StorePurchaseCost
{
    /// <summary>The price of one unit.</summary>
    public int cost;

    public int amount = 1;

    public int Total => Saturating.Multiply(cost, amount);

    public abstract Resource Currency { get; }

    protected int Balance => Saturating.ToInt(GameData.resource.data.GetResource(Currency));

    // Compared in full, so that a price beyond the largest balance cannot be paid with that balance.
    protected bool IsAffordable => Balance >= (long)cost * amount;

    public void SetCost(int cost)
    {
        this.cost = cost;
        OnSetCost();
    }

    public override void SetAmount(int amount)
    {
        this.amount = amount;
        OnSetAmount();
    }

    public virtual void OnSetCost() => costText.Text = cost.ToString();

    public virtual void OnSetAmount() => costText.Text = Total.ToString();

    public override void Purchase() =>
        Confirm(amount < 2 ? goods.GetPurchaseNameRichText() : $"{amount} {goods.GetPurchaseNameRichText()}");

    protected void Confirm(string what) =>
        store.SetPurchasePopup("Confirm Purchase", $"Purchase {what}?", Total, purchase.OnPurchase, Currency);

    protected bool TryPay(Action<int> spend)
    {
        if (!IsAffordable)
            return false;

        spend(Total);
        GameData.resource.Save();
        return true;
    }

    protected void ShowAffordable() => (purchaseButton.Interactable, costText.color) = (IsAffordable, Palette.Price(IsAffordable));

    protected static void CountPurchase(int[] weeklyCounts, int kind)
    {
        weeklyCounts[kind] = Saturating.Add(weeklyCounts[kind], 1);
        GameData.dailies.Save();
    }
}

/// <summary>
/// A fixed price in rubies. Its button can always be pressed: the confirmation shows whether the wallet covers it, and leads to more
/// rubies when it does not.
/// </summary>
public class StoreRubyCost : StoreResourceCost
{
    public override Resource Currency => Resource.RUBY;

    public override bool OnPurchase() => TryPay(Shop.SpendRuby);
}
