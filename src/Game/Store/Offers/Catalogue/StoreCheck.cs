/*
 * Walks every page of the catalogue and reports faulty offers through CheckedEntry, without
 * placing them in a store. Run visits the pages, Offer checks each offer as a whole, and Price and
 * Goods check its parts. The rules mirror what the catalogue classes do when they build a card, so
 * a new kind of price or goods may need a rule here too.
 */
using System.Globalization;

namespace Ashvale.Game.Store.Offers.Catalogue;

/// <summary>Finds the offers that could not be built, would be free, or would charge for something that they do not grant.</summary>
public static class StoreCheck
{
    private const int LastDay = CheckedEntry.LastDay;
    private const string GrantsNothing = "would charge and grant nothing";

    public static void Run(ContentReport report, StoreDirectory directory)
    {
        var file = new CheckedEntry(report, name => NamedTemplates.Get(name).Build(), StoreDirectory.FileName, "");
        // Page throws for an id without a list, so each id from RUBY up to NUM_ID needs an arm
        // there.
        for (var page = Store.ID.RUBY; page < Store.ID.NUM_ID; page++)
        {
            var (offers, name) = directory.Page(page);
            file.Each(offers, name, (entry, offer) => Offer(entry, offer, page));
        }
    }

    private static void Offer(CheckedEntry entry, StoreItemData offer, Store.ID page)
    {
        if (offer.modifyIcon)
            entry.Art(offer.icon, "icon");
        if (offer is StoreTimedItemData timed)
        {
            // The format and culture match those of GetTimeRemaining, whose ParseExact throws on a
            // date that fails here.
            entry.Require(DateTime.TryParseExact(timed.expireDate, StoreItemTimedConditionData.DateFormat, CultureInfo.InvariantCulture,
                DateTimeStyles.None, out _), "expireDate", $"is not {StoreItemTimedConditionData.DateFormat}");
        }

        Price(entry, offer.cost, page);
        entry.Require(offer.goods.Length > 0, "goods", GrantsNothing);
        entry.Each(offer.goods, "goods", Goods);

        // Each goods looks for its own free slots and opens its own reveal, unaware of the others.
        entry.Require(offer.goods.Count(goods => goods is not StoreBaseResourceGoodsData) <= 1, "goods", "may hold only one kind of item");

        var card = NamedTemplates.Get(offer.storeTemplate).Prototype.Get<StorePurchase>();
        // Only these goods may be sold in multiples. An amount of 10 on a preset weapon is
        // reported, and so is an amount of 1 if its card is a MultiStorePurchase.
        bool scales = offer.goods.All(goods => goods is StoreBaseResourceGoodsData or StoreRuneGoodsData or StorePotionGoodsData);
        entry.Require(scales || offer.amount <= 1 && card is not MultiStorePurchase, "amount", "would charge for several and grant one");
        // The list pattern matches exactly one goods, and it must be a currency; two currencies
        // fail.
        entry.Require(offer.cost is not StoreKeyCostData { buyMax: true } || offer.goods is [StoreBaseResourceGoodsData],
            "cost.buyMax", "needs a single currency as its goods");
    }

    private static void Price(CheckedEntry entry, StoreCostData? price, Store.ID page)
    {
        // A missing price fails the type test and is reported as free. So is a key price of 10
        // with a multiplier of 0.
        bool charges = price is StoreResourceCostData { cost: > 0 } and not StoreKeyCostData { costMultiplier: < 1 };
        entry.Require(charges, "cost", "would be free");
        entry.Require(price is not StoreKeyCostData || page == Store.ID.DUNGEON, "cost", "keys belong on keyPage");
        entry.Require(price is not StoreFossilCostData || page == Store.ID.EXPEDITION, "cost", "fossils belong on fossilPage");
        if (price is not null)
            entry.Template(price.costTemplate, "cost.costTemplate");
    }

    private static void Goods(CheckedEntry entry, StoreGoodsData goods)
    {
        // The range of the currency is checked apart from the switch below, which checks how much
        // of it is granted; one entry can fail both.
        if (goods is StoreBaseResourceGoodsData currency)
            entry.Require(currency.resource is >= Resource.GOLD and <= Resource.RUBY, "resource", GrantsNothing);

        // Names the field to blame along with the verdict. A scaled value is tried only at day 0
        // and LastDay, so a dip between them goes unnoticed. Kinds without an arm, such as
        // potions, pass.
        var (field, grants) = goods switch
        {
            StoreResourceGoodsData plain => ("value", plain.value > 0),
            StoreScaledResourceGoodsData scaled => ("value", scaled.value.GetY(0) >= 1 && scaled.value.GetY(LastDay) >= 1),
            StoreRarityGoodsData drawn => ("rarity", drawn.rarity is >= RARITY.Common and <= RARITY.Legendary),
            StorePresetHeroGoodsData preset => ("hero", NamesSome(preset.hero, GameDirectory.hero.node.Count)),
            StorePresetWeaponGoodsData preset => ("weapon", NamesSome(preset.weapon, WeaponsData.MAX_ID)),
            StoreRuneGoodsData rune => ("quality", rune.runePool.NUM_RUNES > 0),
            _ => ("kind", true),
        };
        entry.Require(grants, field, GrantsNothing);
    }

    /// <summary>
    /// The length test is needed because All is true for an empty list. With a count of 8, ids 0 to
    /// 7 pass and 8 fails.
    /// </summary>
    private static bool NamesSome(int[] ids, int count) => ids.Length > 0 && ids.All(id => id >= 0 && id < count);
}
