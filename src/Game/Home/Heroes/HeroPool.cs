namespace Ashvale.Game.Home.Heroes;

/// <summary>The summon table, which the store and the attendance board draw from too. Draws answer with a hero's id.</summary>
public class HeroPool : RarityPool<HeroContent>
{
    public HeroPool() => (commonChance, rareChance, epicChance, legendaryChance) = (65, 27, 5, 2);

    /// <summary>Every hero of the catalogue under its own rarity, at the standard chances.</summary>
    public static HeroPool OfAllHeroes()
    {
        var pool = new HeroPool();
        foreach (var hero in GameDirectory.hero.node.Where(hero => hero.rarity <= RARITY.Legendary))
            pool.PoolOf(hero.rarity).Add(hero);
        return pool;
    }

    /// <summary>With a <paramref name="rateUp"/> hero, every legendary draw is that one.</summary>
    public int GetFromPool(HeroContent? rateUp = null) => GetFromPool(RollRarity(), rateUp);

    /// <summary>A hero of exactly this rarity.</summary>
    public int GetFromPool(RARITY minRarity, HeroContent? rateUp = null) =>
        (minRarity == RARITY.Legendary && rateUp is not null ? rateUp : Draw(minRarity)).id;
}
