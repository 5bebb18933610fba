namespace Ashvale.Game.Store.Offers.Costs;

/// <summary>The price of an offer: it shows itself on a button, asks for confirmation and takes the payment.</summary>
public abstract class StorePurchaseCost : Component
{
    public Store store = null!;
    public required Button purchaseButton;
    public required Label costText;
    public StorePurchase purchase = null!;

    /// <summary>The offer's first goods, which name it in the confirmation.</summary>
    public StorePurchaseGoods goods = null!;

    public void AddListener(Action action) => purchaseButton.onClick.Add(action);

    public virtual void PostInstantiate() { }

    /// <summary>Opens the confirmation.</summary>
    public abstract void Purchase();

    /// <summary>Pays, and says whether it did.</summary>
    public abstract bool OnPurchase();

    public virtual void PostPurchase() { }

    public virtual void Initialize() { }

    public virtual void SetAmount(int amount) { }
}
