/*
 * Prices an offer in keys, where both the unit price and the amount can change. UpdateButton works
 * out the week's price, then the amount if the offer buys the maximum, and last whether the
 * balance covers the total; the steps depend on that order. After a purchase the store runs it
 * again for the dungeon page.
 */
using static Ashvale.Game.Data.Records.DailiesData;

namespace Ashvale.Game.Store.Offers.Costs;

/// <summary>A price in keys. It may climb with each of the week's purchases of its kind, or take all that the keys will buy.</summary>
public class StoreKeyCost : StoreResourceCost
{
    private const int MaxAmount = int.MaxValue - 1;

    public int baseCost;
    public int costMultiplier = 1;
    public bool buyMax;
    public KeyStorePurchase purchaseType = KeyStorePurchase.Num_Purchases;

    public override Resource Currency => Resource.KEY;

    private static int[] WeeklyCounts => GameData.dailies.data.keyPurchases;

    private bool IsCounted => purchaseType != KeyStorePurchase.Num_Purchases;

    /// <summary>Each purchase of a round costs one more share than the last, and each round multiplies the share.</summary>
    public static int PriceAfter(int purchases, int roundLength, int baseCost, int multiplier)
    {
        // With rounds of 3, base 10 and multiplier 2, the first three prices are 10, 20 and 30.
        // After 4 purchases round is 1 and step is 1, so the price is 10 * 2 * 2 = 40.
        var (round, step) = Math.DivRem(purchases, roundLength);
        return Saturating.Multiply(Saturating.Multiply(baseCost, (int)MathF.Pow(multiplier, round)), step + 1);
    }

    public void SetCost(int cost, int costMultiplier)
    {
        (baseCost, this.costMultiplier) = (cost, costMultiplier);
        SetCost(cost);
    }

    public void SetBuyMax(bool buyMax) => this.buyMax = buyMax;

    public void SetPurchaseType(KeyStorePurchase purchaseType) => this.purchaseType = purchaseType;

    public override void OnSetCost() => costText.Text = NumberWrapper.GetString(Total, "F0");

    public override void OnSetAmount() => OnSetCost();

    public override void SetAmount(int amount)
    {
        if (!buyMax)
            base.SetAmount(amount);
        UpdateButton();
    }

    public void UpdateButton()
    {
        if (IsCounted)
        {
            int kind = (int)purchaseType;
            // Sets the current price alone. The starting price stays in baseCost, or the climb
            // would be applied again at each refresh.
            SetCost(PriceAfter(WeeklyCounts[kind], keyPurchaseWeeklyLimit[kind], baseCost, costMultiplier));
            purchase.SetDescription($"<color=#dddddd>Cost</color> resets in <color=white>{StoreTime.UntilWeeklyReset}</color>");
        }

        if (buyMax)
        {
            // A balance of 95 at a price of 20 buys 4. A balance below the price still gives 1,
            // which ShowAffordable then marks as out of reach, and a price of 0 gives 1 without
            // dividing.
            base.SetAmount(cost == 0 ? 1 : Math.Clamp(Balance / cost, 1, MaxAmount));
            goods.SetAmount(amount);
        }

        ShowAffordable();
    }

    public override void Purchase() => Confirm(goods.GetPurchaseNameRichText());

    public override bool OnPurchase()
    {
        if (!TryPay(Shop.SpendKey))
            return false;

        if (IsCounted)
            CountPurchase(WeeklyCounts, (int)purchaseType);
        return true;
    }

    public override void PostPurchase() => store.UpdateKeyButtons();
}
