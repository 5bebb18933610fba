namespace Ashvale.Game.Data.Catalogues;

/// <summary>The heroes, and what ascending costs by rarity.</summary>
public class HeroDirectory
{
    public const int MAX_ASCENSION = 10;

    public List<HeroContent> node = [];

    /// <summary>By rarity, the catalysts that the first ascension needs.</summary>
    public int[] ascensionCatalystCost = new int[(int)RARITY.Count];

    /// <summary>By rarity, the hero levels that one ascension is worth.</summary>
    public int[] ascensionCost = new int[(int)RARITY.Count];

    public HeroContent Get(int id) => node[id];

    public int GetAscensionCost(RARITY rarity) => ascensionCost[(int)rarity];

    public int GetAscensionCost(int rarity) => ascensionCost[rarity];

    public int GetAscensionCatalystCost(RARITY rarity, int ascension) => ascensionCatalystCost[(int)rarity] + 2 * ascension;
}
