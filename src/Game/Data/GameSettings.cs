namespace Ashvale.Game.Data;

/// <summary>What differs from one release of the game to another, from content/settings.json.</summary>
public class GameSettings
{
    public const string FileName = "settings.json";

    /// <summary>Eight ASCII characters. Saves written under one key cannot be read under another.</summary>
    public required string saveKey;

    /// <summary>Where the settings screen's link leads. While it is empty, nothing is opened.</summary>
    public string linkUrl = "";

    /// <summary>Where the review prompt leads. While it is empty, nothing is opened.</summary>
    public string reviewUrl = "";

    /// <summary>The game services' identifier of each leaderboard.</summary>
    public Dictionary<string, string> leaderboards = [];

    public static GameSettings Current
    {
        get => field ??= Read();
        set;
    }

    private static GameSettings Read()
    {
        var settings = ContentJson.Read<GameSettings>(FileName, CatalogueJson.Default);
        if (settings.saveKey.Length != 8 || !settings.saveKey.All(char.IsAscii))
            throw new ContentException(FileName, "saveKey must be 8 ASCII characters");
        return settings;
    }
}
