/*
 * Prices an offer in fossils and keeps its button true to the lock, the balance and the week's
 * remaining purchases. No method here lifts a lock once it is set, and UpdateButton then changes
 * nothing. A purchase pays first, is counted if its kind has a weekly limit, and ends with the
 * store refreshing the fossil prices of the expedition page.
 */
using static Ashvale.Game.Data.Records.DailiesData;

namespace Ashvale.Game.Store.Offers.Costs;

/// <summary>A fixed price in fossils. It may have a weekly limit, or be locked until an expedition difficulty is open.</summary>
public class StoreFossilCost : StoreResourceCost
{
    public required Label lockText;
    public bool locked;
    public FossilStorePurchase purchaseType = FossilStorePurchase.Num_Purchases;

    public override Resource Currency => Resource.FOSSIL;

    private static int[] WeeklyCounts => GameData.dailies.data.fossilPurchases;

    private bool IsCounted => purchaseType != FossilStorePurchase.Num_Purchases;

    public void SetPurchaseType(FossilStorePurchase purchaseType) => this.purchaseType = purchaseType;

    public void SetDifficulty(int difficulty)
    {
        string? name = difficulty switch
        {
            1 => "<color=#00ffff>NORMAL</color>",
            2 => "<color=orange>HARD</color>",
            3 => "<color=red>HELL</color>",
            _ => null,
        };
        // Difficulties other than 1 to 3 have no name and so do not lock the offer.
        if (name is not null && !StatisticData.IsExpeditionDifficultyUnlocked(difficulty))
            SetLocked($"Unlock {name}");
    }

    public void SetLocked(string text)
    {
        locked = true;
        costText.Owner.Parent!.Active = false;
        lockText.Owner.Parent!.Active = true;
        lockText.Text = text;
        purchaseButton.Interactable = false;
    }

    public override void PostInstantiate()
    {
        if (purchase is not MultiStorePurchase multi)
            return;

        if (locked)
            multi.SetSlider(false);
        else
            multi.SetDescription("");
    }

    public override void SetAmount(int amount)
    {
        base.SetAmount(amount);
        UpdateButton();
    }

    public void UpdateButton()
    {
        if (locked)
            return;

        ShowAffordable();
        if (!IsCounted)
            return;

        int limit = fossilPurchaseWeeklyLimit[(int)purchaseType], left = limit - WeeklyCounts[(int)purchaseType];
        // ShowAffordable has just assigned this flag, so the limit may only narrow it. With a
        // limit of 5 and 3 counted, 2 are left and the card reads 2/5; at 5 counted the button is
        // off whatever the balance.
        purchaseButton.Interactable &= left > 0;
        purchase.SetDescription(left > 0
            ? $"<color=white>{left}/{limit}</color> Available"
            : $"Avaiable in <color=white>{StoreTime.UntilWeeklyReset}</color>");
    }

    public override void Purchase() => Confirm(goods.GetPurchaseNameRichText());

    public override bool OnPurchase()
    {
        if (!TryPay(Shop.SpendFossil))
            return false;

        // Counted after payment, so a refused payment uses up nothing of the week's limit.
        if (IsCounted)
            CountPurchase(WeeklyCounts, (int)purchaseType);
        return true;
    }

    public override void PostPurchase() => store.UpdateFossilButtons();
}
