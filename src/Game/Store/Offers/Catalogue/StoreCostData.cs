/*
 * Describes prices as data and turns each into a live price component on an offer's card. The
 * "kind" property in the JSON picks the class, so a new price needs its own JsonDerivedType line.
 * Instantiate runs down the inheritance chain: the base spawns the button and links the store, the
 * middle class sets the cost, and the currency's class adds its own settings.
 */
using System.Text.Json.Serialization;

namespace Ashvale.Game.Store.Offers.Catalogue;

/// <summary>The price of an offer in the catalogue.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "kind")]
[JsonDerivedType(typeof(StoreRubyCostData), "ruby")]
[JsonDerivedType(typeof(StoreKeyCostData), "key")]
[JsonDerivedType(typeof(StoreFossilCostData), "fossil")]
public abstract class StoreCostData(string costTemplate)
{
    /// <summary>The price's button. Each currency has its own.</summary>
    public string costTemplate = costTemplate;

    /// <summary>
    /// The template named by costTemplate must carry the component that the subclasses cast to, or
    /// the cast throws. The constructor gives the default name, which the JSON can replace.
    /// </summary>
    public virtual StorePurchaseCost Instantiate(Store store, SceneObject content)
    {
        var price = NamedTemplates.Get(costTemplate).Spawn(content).Get<StorePurchaseCost>();
        price.store = store;
        return price;
    }
}

/// <summary>A price of so much for each unit.</summary>
public abstract class StoreResourceCostData(string costTemplate) : StoreCostData(costTemplate)
{
    public int cost;

    public override StorePurchaseCost Instantiate(Store store, SceneObject content)
    {
        var price = (StoreResourceCost)base.Instantiate(store, content);
        price.SetCost(cost);
        return price;
    }
}

/// <summary>A price in rubies.</summary>
public class StoreRubyCostData() : StoreResourceCostData("store/ruby_price");

/// <summary>A price in keys.</summary>
public class StoreKeyCostData() : StoreResourceCostData("store/key_price")
{
    public DailiesData.KeyStorePurchase purchaseType = DailiesData.KeyStorePurchase.Num_Purchases;
    public int costMultiplier = 1;
    public bool buyMax;

    public override StorePurchaseCost Instantiate(Store store, SceneObject content)
    {
        var price = (StoreKeyCost)base.Instantiate(store, content);
        // The base call has already set the cost alone; this sets it again with the multiplier.
        price.SetCost(cost, costMultiplier);
        price.SetBuyMax(buyMax);
        price.SetPurchaseType(purchaseType);
        return price;
    }
}

/// <summary>A price in fossils.</summary>
public class StoreFossilCostData() : StoreResourceCostData("store/fossil_price")
{
    public int difficulty;
    public DailiesData.FossilStorePurchase purchaseType = DailiesData.FossilStorePurchase.Num_Purchases;

    public override StorePurchaseCost Instantiate(Store store, SceneObject content)
    {
        // The cost is already set by the base call, so only the fossil settings remain.
        var price = (StoreFossilCost)base.Instantiate(store, content);
        price.SetPurchaseType(purchaseType);
        price.SetDifficulty(difficulty);
        return price;
    }
}
