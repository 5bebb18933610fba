namespace Ashvale.Game.Data.Catalogues;

/// <summary>The lifetime goals.</summary>
public class AchievementDirectory
{
    public AchievementContent[] node = [];

    public AchievementContent Get(int index) => node[index];
}

/// <summary>A lifetime goal with its ladder of levels. Levels beyond the last read as the last.</summary>
public class AchievementContent
{
    public CATEGORY category;
    public ACHIEVEMENT id;
    public int sort;
    public string icon = "";
    public string achievementName = "";
    public string requirement = "";
    public AchievementLevel[] achievement = [];

    /// <summary>The sections of the achievements panel.</summary>
    public enum CATEGORY
    {
        GAMEMODE,
        GAMEPLAY,
        RESOURCES,
        MISC,
        NUM_CATEGORIES,
    }

    public int GetMaxLevel() => achievement.Length - 1;

    public long GetCount(int level) => achievement[Math.Min(level, GetMaxLevel())].count;

    public int GetReward(int level) => achievement[Math.Min(level, GetMaxLevel())].reward;

    /// <summary>The count that completes a level, and the rubies it pays.</summary>
    public struct AchievementLevel
    {
        public long count;
        public int reward;
    }
}
