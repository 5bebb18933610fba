namespace Ashvale.Game.Data.Catalogues;

/// <summary>A perk whose level is earned by the number of rewinds.</summary>
public class PerkContent
{
    public PERK id;
    public string icon = "";
    public SkillAttribute value = new();

    /// <summary>Zero for none.</summary>
    public int levelCap;

    public PerkCost cost;
    public string perkDesc = "";

    /// <summary>The rewind count at which the level after this one is reached.</summary>
    public int GetCost(int level) => (int)cost.GetY(level);

    public int GetLevel()
    {
        var rewinds = GameData.statistic.data.prestigeCount;
        var level = 0;
        while (!IsMaxed(level) && rewinds >= GetCost(level))
            level++;
        return level;
    }

    public bool IsMaxed(int level) => levelCap > 0 && level == levelCap;

    /// <summary>Powers of <see cref="cost"/> up to <see cref="maxPow"/>, then even steps.</summary>
    public struct PerkCost
    {
        public float cost;
        public float maxPow;
        public float costAfterMax;

        public readonly float GetY(int x) =>
            maxPow > 0 ? MathF.Pow(cost, MathF.Min(x, maxPow)) + MathF.Max(x - maxPow, 0) * costAfterMax : MathF.Pow(cost, x);
    }
}
