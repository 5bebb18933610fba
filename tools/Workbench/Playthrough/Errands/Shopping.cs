namespace Ashvale.Workbench.Playthrough.Errands;

/// <summary>
/// Takes the free rubies, trades keys and fossils for whatever is best value, and replaces a weapon that has fallen behind with
/// the rubies that the next wall does not call for.
/// </summary>
public sealed class Shopping(Hands hands) : Errand(hands)
{
    /// <summary>A bought weapon must promise this much more strength than the wielded one.</summary>
    private const double WorthReplacing = 1.6;

    /// <summary>What a rune of each quality is worth, in rubies.</summary>
    private static readonly int[] RuneWorth = [25, 120, 400];

    private Store Store => Game.Get<Store>();

    public override void Run()
    {
        if (GameData.dailies.data.rubyAds == 0 && Choice() is null)
            return;

        Hands.Tap("Buttons/Store");
        while (GameData.dailies.data.rubyAds > 0)
        {
            Hands.Choose(Store.tabList[0]);
            Hands.Tap("Free rubies/Free");
        }

        while (Choice() is { } offer)
        {
            Hands.Choose(Store.tabList[Array.FindIndex(Store.tabRectTransform, page => page.Owner == offer.Owner.Parent)]);
            Hands.Tap(offer.cost.purchaseButton);
            Hands.Pay();
            Hands.WatchReveals();
        }

        Hands.Tap("Store screen/Back");
    }

    private static StoreResourceCost PriceOf(StorePurchase offer) => (StoreResourceCost)offer.cost;

    private static bool IsAffordable(StorePurchase offer) =>
        offer.cost.purchaseButton.Interactable && PriceOf(offer).Total <= Wallet.GetResource(PriceOf(offer).Currency);

    /// <summary>In rubies; nothing for what the player has no use or no room for.</summary>
    private static double Worth(StorePurchaseGoods goods) => goods switch
    {
        StoreResourceGoods { purchaseType: Resource.RUBY } rubies => rubies.Total,
        StoreResourceGoods { purchaseType: Resource.TICKET } tickets => 25 * tickets.Total,
        StoreResourceGoods { purchaseType: Resource.CRATE } crates => 15 * crates.Total,
        StoreRuneGoods runes when GameData.rune.data.GetNumEmptySlots() > 1 => RuneWorth[runes.runePool.GetRune(0).quality],
        StorePotionGoods when Summons.ReadyToAscend.Any() => 45,
        _ => 0,
    };

    private static bool IsBetterWeapon(StorePurchase offer)
    {
        if (offer.goods is not [StoreWeaponGoods goods] || GameData.weapon.data.GetNumEmptySlots() < 2)
            return false;
        double promised = GameDirectory.weapon.node.Where(weapon => weapon.rarity == goods.rarity)
            .Average(weapon => Appraisal.Strength(new WeaponData { id = weapon.id, level = Campaign.BestDay }));
        return promised > WorthReplacing * GameData.weapon.data.weaponList.OfType<WeaponData>().Max(Appraisal.Strength);
    }

    private StorePurchase? Choice()
    {
        var offers = Store.Owner.AllBelow<StorePurchase>().ToLookup(offer => PriceOf(offer).Currency);
        return BestValue(offers[Resource.KEY]) ?? BestValue(offers[Resource.FOSSIL])
            ?? offers[Resource.RUBY].Where(offer => IsAffordable(offer) && IsBetterWeapon(offer)
                && PriceOf(offer).Total <= Wallet.ruby - Keepsakes.SavingFor(Game)).MaxBy(offer => PriceOf(offer).Total);
    }

    private static StorePurchase? BestValue(IEnumerable<StorePurchase> offers) =>
        offers.Where(offer => IsAffordable(offer) && Worth(offer.goods[0]) > 0)
            .MaxBy(offer => Worth(offer.goods[0]) / PriceOf(offer).Total);
}
