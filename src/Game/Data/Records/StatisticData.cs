namespace Ashvale.Game.Data.Records;

/// <summary>The lifetime statistics, the best day and the idle clock.</summary>
public class StatisticData : ISavedRecord
{
    public const int currentVersion = 1;
    public const int NUM_DIFFICULTIES = 4;

    public int versionNo = currentVersion;

    /// <summary>The best survival time in seconds, by difficulty.</summary>
    public float[] expeditionTiming = new float[NUM_DIFFICULTIES];

    public float expeditionCumulative;
    public long dungeonScore;
    public long dungeonCumulative;
    public DateTime idleStartTime;
    public int idleStages;
    public int questsCompleted;

    /// <summary>The number of rewinds.</summary>
    public int prestigeCount;

    /// <summary>The best day reached.</summary>
    public int maxStage = 1;

    /// <summary>Days played in all; of two saves, the one with more is further ahead.</summary>
    public int cumulativeStage = 1;

    public int shotsFired;
    public int shotsCrit;
    public int shotsLanded;
    public int spellsCasted;
    public double damageDealt;
    public int mobsKilled;
    public int bossesKilled;
    public int statsUpgraded;

    /// <summary>Whether the player has lasted long enough on the difficulty below this one.</summary>
    public static bool IsExpeditionDifficultyUnlocked(int difficulty) => difficulty switch
    {
        0 => true,
        1 or 2 => GameData.statistic.data.expeditionTiming[difficulty - 1] >= 300,
        3 => GameData.statistic.data.expeditionTiming[2] >= 240,
        _ => false,
    };

    /// <summary>Restarts the idle clock, unless the device's clock has been set back behind it.</summary>
    public void StartIdle()
    {
        var now = Host.Now;
        if (now >= idleStartTime)
            idleStartTime = now;
    }

    public void Reset()
    {
        versionNo = currentVersion;
        expeditionTiming = new float[NUM_DIFFICULTIES];
        expeditionCumulative = 0;
        dungeonScore = dungeonCumulative = 0;
        StartIdle();
        idleStages = questsCompleted = prestigeCount = 0;
        maxStage = cumulativeStage = 1;
        shotsFired = shotsCrit = shotsLanded = spellsCasted = mobsKilled = bossesKilled = statsUpgraded = 0;
        damageDealt = 0;
    }

    public void Update()
    {
        if (versionNo == 0)
        {
            damageDealt = 0;
            versionNo = 1;
        }
        if (damageDealt is < 0 or double.NaN)
            damageDealt = 0;

        expeditionTiming = Array.ConvertAll(Repair.Resized(expeditionTiming, NUM_DIFFICULTIES), Repair.Finite);
        if (Repair.Finite(expeditionCumulative) == 0)
            expeditionCumulative = expeditionTiming.Sum();
        if (idleStartTime == DateTime.MinValue)
            idleStartTime = Host.Now.AddDays(-1);

        maxStage = Math.Max(1, maxStage);
        if (maxStage > 1)
            Preferences.SetInt("FirstTime", 0);
    }
}
