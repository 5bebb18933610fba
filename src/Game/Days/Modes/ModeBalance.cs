namespace Ashvale.Game.Days.Modes;

/// <summary>The numbers of the dungeon and the expedition, as content/balance/modes.json holds them.</summary>
public class ModeBalance
{
    public const string FileName = "balance/modes.json";

    public DungeonNumbers dungeon = new();
    public ExpeditionNumbers expedition = new();

    public static ModeBalance Read() => ContentJson.Read<ModeBalance>(FileName, DayJson.Default);

    /// <summary>A floor takes its enemies and their number from the campaign day of the same number.</summary>
    public class DungeonNumbers
    {
        public float stageDuration;
        public int waveCount;
        public float wavePerStage;
        public float keybearerCumulativeChance;
    }

    public class ExpeditionNumbers
    {
        public ExpeditionDifficultySetting[] difficulties = [];
        public WaveGenerator waveGen = new();
        public RosterEntry[] roster = [];
        public EnemyPool.ID[] bosses = [];
    }
}
