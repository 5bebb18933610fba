namespace Ashvale.Game.Days.Flow;

/// <summary>The names under which the six scenes are registered.</summary>
public static class SceneNames
{
    public const string Splash = "Splash";
    public const string Title = "Title";
    public const string Hub = "Hub";
    public const string Campaign = "Campaign";
    public const string Dungeon = "Dungeon";
    public const string Expedition = "Expedition";
}
