namespace Ashvale.Game.Scenes;

/// <summary>Where the game begins, for the window and the headless driver alike. <see cref="Host"/> must be set up first.</summary>
public static class App
{
    /// <summary>Tells the engine which scenes there are and which layers meet.</summary>
    public static void Install()
    {
    }

    public static void Start()
    {
        Install();
    }
}
