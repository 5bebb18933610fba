namespace Ashvale.Game.Tests.Data;

/// <summary>A release of the game whose links lead somewhere. The hub must be entered again to be built with it.</summary>
public static class Addresses
{
    public static void Use(string linkUrl = "", string reviewUrl = "") => GameSettings.Current = new GameSettings
    {
        saveKey = GameSettings.Current.saveKey,
        leaderboards = GameSettings.Current.leaderboards,
        linkUrl = linkUrl,
        reviewUrl = reviewUrl,
    };
}
