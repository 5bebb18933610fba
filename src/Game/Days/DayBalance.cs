using System.Text.Json.Serialization;

namespace Ashvale.Game.Days;

/// <summary>The numbers of the campaign's days, as content/balance/days.json holds them.</summary>
public class DayBalance
{
    public const string FileName = "balance/days.json";

    public float stageDuration;
    public int waveCount;
    public float wavePerStage;
    public WaveGenerator waveGen = new();
    public RosterEntry[] roster = [];
    public RosterEntry[] siegeRoster = [];
    public float baseSiegeFrequency;
    public float siegeFrequencyPerStage;
    public int minSiegeFrequency;
    public SiegeWaveGenerator siegeGen = new();
    public EnemyPool.ID[] bosses = [];
    public PortalSettings portal = new();

    /// <summary>In seconds of the player's own damage.</summary>
    public SimpleEquation portalHealth;

    public static DayBalance Read() => ContentJson.Read<DayBalance>(FileName, DayJson.Default);
}

/// <summary>A kind of enemy and the first day, floor or wave on which it may appear.</summary>
public record RosterEntry(int stage, EnemyPool.ID kind);

/// <summary>Every formation, as content/balance/formations.json holds them.</summary>
public class FormationTables
{
    public const string FileName = "balance/formations.json";

    public WaveDirectory mobs = new();
    public WaveDirectory siege = new();
    public StageWave boss = null!;

    public static FormationTables Read() => ContentJson.Read<FormationTables>(FileName, DayJson.Default);
}

[JsonSerializable(typeof(DayBalance))]
[JsonSerializable(typeof(FormationTables))]
[JsonSerializable(typeof(ModeBalance))]
internal partial class DayJson : JsonSerializerContext;
