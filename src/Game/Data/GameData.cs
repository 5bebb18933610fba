namespace Ashvale.Game.Data;

/// <summary>
/// The way to everything that is saved. Whoever changes a record saves that record at once.
/// As a component it loads all of them when it wakes.
/// </summary>
public partial class GameData : Component
{
    public static GameData? instance;

    /// <summary>The cloud snapshot; it is current only right after a refresh.</summary>
    public static GameDataManager data = new();

    public static readonly StatDataManager stat = new();
    public static readonly ResourceDataManager resource = new();
    public static readonly StatisticDataManager statistic = new();
    public static readonly SpellDataManager spell = new();
    public static readonly WeaponDataManager weapon = new();
    public static readonly RuneDataManager rune = new();
    public static readonly HeroDataManager hero = new();
    public static readonly SkillDataManager skill = new();
    public static readonly DailiesDataManager dailies = new();
    public static readonly ProfileDataManager profile = new();
    public static readonly WallDataManager wall = new();
    public static readonly QuestDataManager quest = new();
    public static readonly AchievementDataManager achievement = new();

    static GameData() => ProcessState.OnReset(() => Managers.ForEach(manager => manager.Forget()));

    /// <summary>In the order of loading and saving.</summary>
    internal static List<DataManager> Managers { get; } =
        [resource, statistic, stat, spell, weapon, rune, hero, skill, dailies, profile, wall, quest, achievement];

    /// <summary>A save has failed, and not all that it held has been written since.</summary>
    public static bool SavingFails => Managers.Exists(manager => manager.IsBehind);

    public static void LoadData()
    {
        SaveJournal.Settle();
        Managers.ForEach(manager => manager.Load());
        rune.data.MatchSockets(weapon.data);
    }

    /// <summary>Saves all thirteen as one action.</summary>
    public static void SaveData() => SaveJournal.Together(() => Managers.ForEach(manager => manager.Save()));

    public static void ResetData() => Managers.ForEach(manager => manager.Reset());

    /// <summary>The whole game as a snapshot for the cloud.</summary>
    public static byte[] ToBytes()
    {
        data.LoadData();
        return RecordWriter.Write(data);
    }

    /// <summary>The snapshot that the bytes hold, or null.</summary>
    public static GameDataManager? FromBytes(byte[] bytes)
    {
        try
        {
            return RecordReader.Read<GameDataManager>(bytes);
        }
        catch (InvalidDataException error)
        {
            Log.Write($"Failed to load the snapshot: {error.Message}");
            return null;
        }
    }

    /// <summary>
    /// Adopts a downloaded snapshot, whole or not at all, if it is further ahead than this device. One that is level with it still
    /// gives back the records whose files could not be read at this start.
    /// </summary>
    public static void LoadData(GameDataManager? snapshot)
    {
        data.LoadData();
        if (snapshot is null || snapshot < data)
            return;
        if (snapshot > data)
        {
            if (!snapshot.SaveData())
                return;
            data = snapshot;
            SaveData();
            return;
        }

        SaveJournal.Together(() =>
        {
            foreach (var manager in Managers.Where(manager => manager.WasDamaged))
                manager.TakeFrom(snapshot);
        });
        rune.data.MatchSockets(weapon.data);
    }

    protected override void OnWake()
    {
        if (instance is { IsDestroyed: false })
            return;
        instance = this;
        LoadData();
    }
}
