namespace Ashvale.Game.Days.Modes.Dungeon;

/// <summary>Opens a dungeon run on the floor that was chosen in the hub.</summary>
public class DungeonLoader : GameLoader
{
    public const string FloorKey = "Dungeon";

    /// <summary>For trying things out: above 0, the floor to play.</summary>
    public int overwriteStageNo;

    public DungeonManager? dungeon;
    public AdvancedAudioBGM? bgm;

    private static int ChosenFloor => Preferences.Has(FloorKey) ? Math.Max(1, Preferences.GetInt(FloorKey)) : Campaign.Day;

    public override void Load()
    {
        dungeon?.Load(overwriteStageNo > 0 ? overwriteStageNo : ChosenFloor);
        base.Load();
        bgm?.Play();
    }

    protected override void OnWake()
    {
        base.OnWake();
        Campaign.Mode = GAMEMODE.DUNGEON;
    }
}
