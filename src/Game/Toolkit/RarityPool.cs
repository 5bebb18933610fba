namespace Ashvale.Game.Toolkit;

/// <summary>A roll table: first a rarity by its chance in percent, then any entry of that rarity.</summary>
public class RarityPool<T>
{
    private const float HighestRoll = 99;

    public float commonChance = 70;
    public float rareChance = 22;
    public float epicChance = 5;

    /// <summary>Not read by the roll, in which legendary takes whatever the others leave.</summary>
    public float legendaryChance = 2;

    public List<T> commonPool = [];
    public List<T> rarePool = [];
    public List<T> epicPool = [];
    public List<T> legendaryPool = [];

    public RARITY RollRarity() => RarityAt(Rng.Range(0f, HighestRoll));

    /// <summary>How many of a hundred rolls give a rarity.</summary>
    public float PercentOf(RARITY rarity) => 100 / HighestRoll * rarity switch
    {
        RARITY.Common => commonChance,
        RARITY.Rare => rareChance,
        RARITY.Epic => epicChance,
        RARITY.Legendary => HighestRoll - commonChance - rareChance - epicChance,
        _ => 0,
    };

    /// <summary>The rarity that a roll from 0 to 99 gives.</summary>
    public RARITY RarityAt(float roll) =>
        roll < commonChance ? RARITY.Common
        : roll < commonChance + rareChance ? RARITY.Rare
        : roll < commonChance + (rareChance + epicChance) ? RARITY.Epic
        : RARITY.Legendary;

    /// <summary>A rarity without a list of its own counts as common.</summary>
    public List<T> PoolOf(RARITY rarity) => rarity switch
    {
        RARITY.Rare => rarePool,
        RARITY.Epic => epicPool,
        RARITY.Legendary => legendaryPool,
        _ => commonPool,
    };

    public T Draw() => Draw(RollRarity());

    public T Draw(RARITY rarity) => Rng.Pick(PoolOf(rarity));
}
