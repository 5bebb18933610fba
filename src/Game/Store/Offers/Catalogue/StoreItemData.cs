using System.Text.Json.Serialization;

namespace Ashvale.Game.Store.Offers.Catalogue;

/// <summary>One offer of the catalogue: its card, its price and its goods.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "kind")]
[JsonDerivedType(typeof(StoreTimedItemData), "timed")]
public class StoreItemData
{
    public string storeTemplate = "";
    public StoreGoodsData[] goods = [];
    public StoreCostData? cost;
    public bool modifyIcon = true;
    public string icon = "";
    public Color iconColor = Color.White;
    public Vector2 iconScale = Vector2.One;
    public bool modifyPurchaseName = true;

    /// <summary>Left empty, the first goods name the offer.</summary>
    public string purchaseName = "";

    public Color purchaseNameColor = Color.White;
    public TextGradient? purchaseNameGradient;
    public string desc = "";
    public int amount = 1;

    /// <summary>Whether the offer is shown now.</summary>
    public virtual bool IsOnSale() => true;

    /// <summary>Builds the offer under <paramref name="content"/>, unless it is no longer on sale.</summary>
    public virtual SceneObject? Instantiate(Store store, SceneObject content)
    {
        var card = NamedTemplates.Get(storeTemplate).Spawn(content);
        var offer = card.Get<StorePurchase>();
        offer.cost = cost!.Instantiate(store, card);
        offer.goods = [.. goods.Select(each => each.Instantiate(store, card))];
        offer.Initialize();

        string name = purchaseName is "" ? offer.goods[0].GetPurchaseName() : purchaseName;
        if (modifyPurchaseName)
            offer.SetPurchaseName(name, purchaseNameColor, purchaseNameGradient);
        if (modifyIcon)
            offer.SetIcon(icon, iconScale, iconColor);
        offer.SetDescription(desc);
        if (amount > 1)
            offer.SetUnits(amount);
        offer.PostInstantiate();
        return card;
    }
}

/// <summary>An offer that is withdrawn at the daily reset of a given date.</summary>
public class StoreTimedItemData : StoreItemData
{
    public string expireDate = "01/01/2009";

    public override bool IsOnSale() => Deadline.GetCondition();

    public override SceneObject? Instantiate(Store store, SceneObject content)
    {
        if (!IsOnSale())
            return null;

        var card = base.Instantiate(store, content)!;
        Deadline.OnInstantiate(card);
        return card;
    }

    private StoreItemTimedConditionData Deadline => new() { expireDate = expireDate };
}
