/*
 * Turns a catalogue entry of one rarity into goods for an offer. Instantiate lets the subclass
 * build its goods with the pools they draw from, then stamps the rarity on them and adds them to
 * the scene object. Nothing is drawn until the goods are bought.
 */
namespace Ashvale.Game.Store.Offers.Catalogue;

/// <summary>Goods drawn by lot from every weapon or hero of one rarity.</summary>
public abstract class StoreRarityGoodsData : StoreGoodsData
{
    public RARITY rarity;

    protected static HeroPool heroPool => HeroPool.OfAllHeroes();

    protected static WeaponPool weaponPool => WeaponPool.OfAllWeapons();

    public override StorePurchaseGoods Instantiate(Store store, SceneObject content)
    {
        // Create leaves the rarity out, so it must be set here: the goods use it to draw and to
        // name themselves.
        var goods = Create(store);
        goods.rarity = rarity;
        return content.Add(goods);
    }

    protected abstract StoreRarityGoods Create(Store store);
}

/// <summary>One hero.</summary>
public class StoreHeroGoodsData : StoreRarityGoodsData
{
    protected override StoreRarityGoods Create(Store store) => new StoreHeroGoods { store = store, heroPool = heroPool };
}

/// <summary>One weapon.</summary>
public class StoreWeaponGoodsData : StoreRarityGoodsData
{
    protected override StoreRarityGoods Create(Store store) => new StoreWeaponGoods { store = store, weaponPool = weaponPool };
}

/// <summary>A weapon and a hero.</summary>
public class StoreWeaponHeroGoodsData : StoreRarityGoodsData
{
    protected override StoreRarityGoods Create(Store store) =>
        new StoreWeaponHeroGoods { store = store, weaponPool = weaponPool, heroPool = heroPool };
}
