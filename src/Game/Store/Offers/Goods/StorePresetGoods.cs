/*
 * Grants a fixed list of heroes or weapons, with no draw. The base class's helpers store and save
 * the whole list and return its reveal, which is then opened. Both lists need at least one entry,
 * because the first supplies the name and colour.
 */
namespace Ashvale.Game.Store.Offers.Goods;

/// <summary>Certain heroes, named after the first.</summary>
public class StorePresetHeroGoods : StorePurchaseGoods
{
    public required HeroContent[] hero;

    public override void OnPurchase() => GrantHeroes(hero).OnAnimBegin(beginDelay: true);

    public override string GetPurchaseName() => hero[0].heroName;

    public override string GetPurchaseNameRichText() => InColorOf(hero[0].rarity, GetPurchaseName().ToUpperInvariant());
}

/// <summary>Certain weapons, named after the first.</summary>
public class StorePresetWeaponGoods : StorePurchaseGoods
{
    public required WeaponContent[] weapon;

    /// <summary>
    /// Room is asked for the whole list at once, so it is granted complete or refused.
    /// </summary>
    public override bool Purchase() => HasRoomForWeapons(weapon.Length);

    public override void OnPurchase() => GrantWeapons(weapon).OnAnimBegin(beginDelay: true);

    public override string GetPurchaseName() => weapon[0].weaponName;

    public override string GetPurchaseNameRichText() => InColorOf(weapon[0].rarity, GetPurchaseName().ToUpperInvariant());
}
