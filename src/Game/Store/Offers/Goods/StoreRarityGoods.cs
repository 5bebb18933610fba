/*
 * Draws a hero, a weapon or both, not when the offer is made but in OnPurchase, after payment. The
 * generator is seeded, the pools draw by rarity, and the granting helpers save the result before
 * the reveal opens. Goods that include a weapon first ask for one free slot.
 */
namespace Ashvale.Game.Store.Offers.Goods;

/// <summary>Goods drawn by lot from all that have one rarity.</summary>
public abstract class StoreRarityGoods : StorePurchaseGoods
{
    /// <summary>
    /// Indexed by the number of the rarity, so the order must follow RARITY. A rarity past the end
    /// adds no word.
    /// </summary>
    private static readonly string[] RarityWords = ["普通", "稀有", "史诗", "传奇"];

    public RARITY rarity;

    public override string GetPurchaseNameRichText() =>
        InColorOf(rarity, $"{RarityWords.ElementAtOrDefault((int)rarity)} {GetPurchaseName()}");
}

/// <summary>One hero of a rarity.</summary>
public class StoreHeroGoods : StoreRarityGoods
{
    public required HeroPool heroPool;

    public override void OnPurchase()
    {
        Rng.SeedFromClock();
        GrantHeroes(heroPool.Draw(rarity)).OnAnimBegin(beginDelay: true);
    }

    public override string GetPurchaseName() => "Hero";
}

/// <summary>One weapon of a rarity.</summary>
public class StoreWeaponGoods : StoreRarityGoods
{
    public required WeaponPool weaponPool;

    public override bool Purchase() => HasRoomForWeapons(1);

    public override void OnPurchase()
    {
        Rng.SeedFromClock();
        GrantWeapons(weaponPool.Draw(rarity)).OnAnimBegin(beginDelay: true);
    }

    public override string GetPurchaseName() => "Weapon";
}

/// <summary>A weapon and a hero of one rarity, revealed in that order.</summary>
public class StoreWeaponHeroGoods : StoreRarityGoods
{
    public required WeaponPool weaponPool;
    public required HeroPool heroPool;

    public override bool Purchase() => HasRoomForWeapons(1);

    public override void OnPurchase()
    {
        Rng.SeedFromClock();
        var weaponReveal = GrantWeapons(weaponPool.Draw(rarity));
        var heroReveal = GrantHeroes(heroPool.Draw(rarity));
        // Both goods are already stored and saved by now. The hero reveal must be queued before
        // the weapon reveal begins, so that it can follow it.
        After(Wait.NextFrame, () =>
        {
            weaponReveal.SetQueuedAnim(heroReveal);
            weaponReveal.OnAnimBegin(beginDelay: true);
        });
    }

    public override string GetPurchaseName() => "Weapon & Hero Pack";
}
