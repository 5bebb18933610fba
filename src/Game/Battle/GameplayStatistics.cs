namespace Ashvale.Game.Battle;

/// <summary>What happens in one battle, counted until an end screen folds it into the lifetime statistics.</summary>
public class GameplayStatistics : Component
{
    public const int statCount = 8;

    /// <summary>The first live one.</summary>
    public static GameplayStatistics? instance;

    /// <summary>Set while the player holds a weapon whose one projectile never misses.</summary>
    public static bool singleProjectile;

    // Where counts go when there is no battle to count them for.
    private static readonly double[] Discarded = new double[statCount];

    public readonly double[] stat = new double[statCount];

    public static double mobsKilled { get => Counters[0]; set => Counters[0] = value; }
    public static double bossesKilled { get => Counters[1]; set => Counters[1] = value; }
    public static double shotsFired { get => Counters[2]; set => Counters[2] = value; }
    public static double shotsCrit { get => Counters[3]; set => Counters[3] = value; }
    public static double shotsLanded { get => Counters[4]; set => Counters[4] = value; }
    public static double revivals { get => Counters[5]; set => Counters[5] = value; }
    public static double spellsCasted { get => Counters[6]; set => Counters[6] = value; }
    public static double damageDealt { get => Counters[7]; set => Counters[7] = value; }

    private static double[] Counters => instance?.stat ?? Discarded;

    /// <summary>In whole percent.</summary>
    public static int GetShotAccuracy() => singleProjectile ? 100 : shotsFired > 0 ? (int)(shotsLanded / shotsFired * 100 + 0.5) : 0;

    /// <summary>Adds the counters to the record and zeroes them; the caller saves the record.</summary>
    public static void SaveStatistics(StatisticData record)
    {
        record.mobsKilled = Saturating.Add(record.mobsKilled, (int)mobsKilled);
        record.bossesKilled = Saturating.Add(record.bossesKilled, (int)bossesKilled);
        record.shotsFired = Saturating.Add(record.shotsFired, (int)shotsFired);
        record.shotsCrit = Saturating.Add(record.shotsCrit, (int)shotsCrit);
        record.shotsLanded = Saturating.Add(record.shotsLanded, (int)shotsLanded);
        record.spellsCasted = Saturating.Add(record.spellsCasted, (int)spellsCasted);
        record.damageDealt += damageDealt;
        instance?.ResetStatistics();
    }

    public void ResetStatistics() => Array.Clear(stat);

    protected override void OnWake() => instance ??= this;

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }
}
