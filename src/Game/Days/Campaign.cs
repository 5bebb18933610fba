namespace Ashvale.Game.Days;

/// <summary>Where the player stands in the campaign.</summary>
public static class Campaign
{
    public const string ModeKey = "Gamemode";

    public static int Day => GameData.resource.data.stage;
    public static int BestDay => GameData.statistic.data.maxStage;

    /// <summary>A day below the best one, as after a rewind.</summary>
    public static bool IsReplay => Day < BestDay;

    /// <summary>Nothing has been won yet, so there is no hub to go to.</summary>
    public static bool IsBrandNew => Day == 1 && BestDay == 1;

    /// <summary>The kind of battle that was loaded last.</summary>
    public static GAMEMODE Mode
    {
        get => (GAMEMODE)Preferences.GetInt(ModeKey);
        set => Preferences.SetInt(ModeKey, (int)value);
    }
}
