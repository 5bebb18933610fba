namespace Ashvale.Game.Battle;

/// <summary>What happens in one battle, counted until an end screen folds it into the lifetime statistics.</summary>
public class GameplayStatistics : Component
{
    public const int statCount = 8;

    /// <summary>The first live one.</summary>
    public static GameplayStatistics? instance;

    /// <summary>Set while the player holds a weapon whose one projectile never misses.</summary>
    public static bool singleProjectile;

    public readonly double[] stat = new double[statCount];

    // Outside a battle there is nothing to count for: what is counted then is dropped, and every counter reads 0.
    public static double mobsKilled { get => Get(0); set => Set(0, value); }
    public static double bossesKilled { get => Get(1); set => Set(1, value); }
    public static double shotsFired { get => Get(2); set => Set(2, value); }
    public static double shotsCrit { get => Get(3); set => Set(3, value); }
    public static double shotsLanded { get => Get(4); set => Set(4, value); }
    public static double revivals { get => Get(5); set => Set(5, value); }
    public static double spellsCasted { get => Get(6); set => Set(6, value); }
    public static double damageDealt { get => Get(7); set => Set(7, value); }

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

    private static double Get(int counter) => instance?.stat[counter] ?? 0;

    private static void Set(int counter, double value)
    {
        if (instance is not null)
            instance.stat[counter] = value;
    }

    protected override void OnWake() => instance ??= this;

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }
}
