namespace Ashvale.Game.Home.Weapons;

/// <summary>The roll table of crates, store goods and attendance rewards.</summary>
public class WeaponPool : RarityPool<WeaponContent>
{
    /// <summary>Every weapon of the catalogue under its own rarity, at the standard chances.</summary>
    public static WeaponPool OfAllWeapons()
    {
        var pool = new WeaponPool();
        foreach (var weapon in GameDirectory.weapon.node.Where(weapon => weapon.rarity <= RARITY.Legendary))
            pool.PoolOf(weapon.rarity).Add(weapon);
        return pool;
    }

    public int GetFromPool() => Draw().id;

    public int GetFromPool(RARITY rarity) => Draw(rarity).id;
}
