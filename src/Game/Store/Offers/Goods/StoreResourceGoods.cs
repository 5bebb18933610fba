/*
 * Adds a currency to the wallet and shows it flying to its counter. Total, the value of one unit
 * times the amount, serves both the grant and the name, so the card tells what the purchase adds.
 */
namespace Ashvale.Game.Store.Offers.Goods;

/// <summary>An amount of a currency, which flies from the offer to its counter.</summary>
public class StoreResourceGoods : StorePurchaseGoods
{
    public int amount = 1;
    /// <summary>
    /// The currency granted, not the one the offer is paid in.
    /// </summary>
    public Resource purchaseType;
    public int purchaseAnimCount;

    /// <summary>What one unit grants.</summary>
    public long value;

    public long Total => Saturating.Multiply(value, amount);

    public override void OnPurchase()
    {
        Shop.AddResource(purchaseType, Total);
        GameData.resource.Save();
        After(Wait.NextFrame, () => store.GetResourceBar(purchaseType).PurchaseAnim(Owner.Position, purchaseAnimCount));
    }

    public override string GetPurchaseName() => purchaseType switch
    {
        Resource.GOLD => $"{NumberWrapper.GetString(Total, "F0")} 金币",
        Resource.CRATE => $"{Total} 武器箱",
        Resource.TICKET => $"{Total} 英雄票",
        Resource.ELIXIR => $"{NumberWrapper.GetString(Total, "F0")} 药剂",
        Resource.RUBY => $"{Total} 红宝石",
        _ => Total.ToString(),
    };

    public override string GetPurchaseNameRichText()
    {
        string? color = purchaseType switch
        {
            Resource.GOLD => "yellow",
            Resource.CRATE => "#009900",
            Resource.TICKET => "#ffa500",
            Resource.ELIXIR => "#ff00ff",
            Resource.RUBY => "red",
            _ => null,
        };
        return color is null ? GetPurchaseName() : $"<color={color}><b>{GetPurchaseName()}</b></color>";
    }

    public override void SetAmount(int amount)
    {
        this.amount = amount;
        // The name holds the total, so it is rebuilt once the new amount is stored: rubies with a
        // value of 500 at amount 3 are named with 1500.
        purchase.SetPurchaseName(GetPurchaseName());
    }
}
