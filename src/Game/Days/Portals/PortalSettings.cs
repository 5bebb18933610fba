using System.Text.Json.Serialization;

namespace Ashvale.Game.Days.Portals;

/// <summary>When a portal opens, where, for how long, and how many days it is worth.</summary>
public class PortalSettings
{
    /// <summary>After the first rewind this day always has a portal, so that every player meets one.</summary>
    private const int FirstPortalDay = 5;

    public float lifetime = 10;
    public int stageJump = 5;

    /// <summary>The jump grows by <see cref="stageJump"/> for every so many best days.</summary>
    public int stageJumpPerStage = 500;

    public Vector2 min;
    public Vector2 max;

    [JsonIgnore]
    public ResourceDirectory formula = null!;

    [JsonIgnore]
    public StagePool stagePool = null!;

    public bool ShouldSpawnPortal() =>
        Campaign.Day < Campaign.BestDay - 1
        && (GetPortalChance() >= Rng.Value || (Campaign.Day == FirstPortalDay && GameData.statistic.data.prestigeCount == 1));

    public float GetPortalChance() => Campaign.IsReplay ? (float)Campaign.Day / Campaign.BestDay : 0;

    /// <summary>The days skipped on top of the one just won; they never lead past the best day.</summary>
    public int GetStageJump() => Math.Min(StageJump() * StageJumpMultiplier(), Campaign.BestDay - Campaign.Day) - 1;

    public int StageJump() => stageJump * Math.Max(1, stageJumpPerStage > 0 ? Campaign.BestDay / stageJumpPerStage : 1);

    public int StageJumpMultiplier() => 2;

    public Vector2 GetPosition() => new(Rng.Range(min.X, max.X), Rng.Range(min.Y, max.Y));

    public int GetStageGold(int stageNo) => stagePool.GetDayGold(formula, stageNo);

    /// <summary>The gold of so many days from the current one on.</summary>
    public long GetStageJumpGold(int stageJump)
    {
        long gold = Enumerable.Range(Campaign.Day, stageJump).Sum(day => (long)GetStageGold(day));
        return (long)(GameData.GetGoldMultipler() * GoldManager.adGoldMultiplier * gold);
    }
}
