/*
 * Describes what an offer grants and, when its card is built, attaches a matching goods component
 * to that card. The "kind" property in the JSON selects the class, so new goods need a
 * JsonDerivedType line here. StoreItemData calls Instantiate for each entry and keeps the results
 * in the order of the list, where the first can supply the offer's name.
 */
using System.Text.Json.Serialization;

namespace Ashvale.Game.Store.Offers.Catalogue;

/// <summary>Goods in the catalogue, which add their component to an offer.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "kind")]
[JsonDerivedType(typeof(StoreResourceGoodsData), "resource")]
[JsonDerivedType(typeof(StoreScaledResourceGoodsData), "scaledResource")]
[JsonDerivedType(typeof(StoreHeroGoodsData), "hero")]
[JsonDerivedType(typeof(StoreWeaponGoodsData), "weapon")]
[JsonDerivedType(typeof(StoreWeaponHeroGoodsData), "weaponHero")]
[JsonDerivedType(typeof(StorePresetHeroGoodsData), "presetHero")]
[JsonDerivedType(typeof(StorePresetWeaponGoodsData), "presetWeapon")]
[JsonDerivedType(typeof(StoreRuneGoodsData), "rune")]
[JsonDerivedType(typeof(StorePotionGoodsData), "potion")]
public abstract class StoreGoodsData
{
    /// <summary>
    /// The content here is the offer's own card, not the page that holds it.
    /// </summary>
    public abstract StorePurchaseGoods Instantiate(Store store, SceneObject content);
}

/// <summary>The heroes of these ids.</summary>
public class StorePresetHeroGoodsData : StoreGoodsData
{
    public int[] hero = [];

    /// <summary>
    /// Ids become heroes only when the card is built, in the order listed. StoreCheck reports an
    /// empty list or an id out of range beforehand.
    /// </summary>
    public override StorePurchaseGoods Instantiate(Store store, SceneObject content) =>
        content.Add(new StorePresetHeroGoods { store = store, hero = [.. hero.Select(GameDirectory.hero.Get)] });
}

/// <summary>The weapons of these ids.</summary>
public class StorePresetWeaponGoodsData : StoreGoodsData
{
    public int[] weapon = [];

    public override StorePurchaseGoods Instantiate(Store store, SceneObject content) =>
        content.Add(new StorePresetWeaponGoods { store = store, weapon = [.. weapon.Select(GameDirectory.weapon.Get)] });
}

/// <summary>Any rune of one quality.</summary>
public class StoreRuneGoodsData : StoreGoodsData
{
    public int quality;

    /// <summary>
    /// Worked out from quality at each use. It is not public, so the JSON sets only quality;
    /// StoreCheck reads it to find a quality that has no runes.
    /// </summary>
    internal RunePool runePool => RunePool.OfQuality(quality);

    public override StorePurchaseGoods Instantiate(Store store, SceneObject content) =>
        content.Add(new StoreRuneGoods { store = store, runePool = runePool });
}

/// <summary>Any catalyst.</summary>
public class StorePotionGoodsData : StoreGoodsData
{
    public override StorePurchaseGoods Instantiate(Store store, SceneObject content) => content.Add(new StorePotionGoods { store = store });
}
