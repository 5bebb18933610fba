namespace Ashvale.Game.Store.Offers.Catalogue;

/// <summary>An amount of a currency.</summary>
public abstract class StoreBaseResourceGoodsData : StoreGoodsData
{
    public Resource resource = Resource.MAX_RESOURCE;
    public int purchaseAnimCount;

    public override StorePurchaseGoods Instantiate(Store store, SceneObject content) => content.Add(
        new StoreResourceGoods { store = store, purchaseType = resource, purchaseAnimCount = purchaseAnimCount, value = GetValue() });

    protected abstract long GetValue();
}

/// <summary>A fixed amount.</summary>
public class StoreResourceGoodsData : StoreBaseResourceGoodsData
{
    public int value;

    protected override long GetValue() => value;
}

/// <summary>An amount that grows with the best day and, for gold and elixir, with the player's multiplier.</summary>
public class StoreScaledResourceGoodsData : StoreBaseResourceGoodsData
{
    public SimpleEquation value;

    protected override long GetValue() => (long)(value.GetY(GameData.statistic.data.maxStage - 1) * resource switch
    {
        Resource.GOLD => GameData.GetGoldMultipler(),
        Resource.ELIXIR => GameData.GetElixirMultiplier(),
        _ => 1,
    });
}
