namespace Ashvale.Game.Data.Catalogues;

/// <summary>The runes, and the rules of their three qualities.</summary>
public class RuneDirectory
{
    public const int NUM_QUALITIES = 3;

    /// <summary>The ruby price of five more slots.</summary>
    public int expansionCost = 25;

    public string[] qualityString = [];
    public int[] maxLevel = [];

    /// <summary>By quality, the dust that a fusion costs for each level of the runes fused.</summary>
    public List<int> fuseCost = [];

    public RuneContent[] node = [];

    public RuneContent Get(int id) => node[id];

    public int GetExpansionCost() => expansionCost;

    public string GetQualityString(int quality) => qualityString[quality];

    public int GetMaxLevel(int quality) => maxLevel[quality];

    public int GetFuseCost(int quality, int level) => Saturating.Multiply(level, fuseCost[quality]);
}
