namespace Ashvale.Game.Scenes;

/// <summary>The sort orders of canvases, from back to front.</summary>
public static class Depth
{
    /// <summary>A scene's own interface.</summary>
    public const int Scene = 0;

    /// <summary>A screen that covers the scene.</summary>
    public const int Page = 10;

    /// <summary>A window over the scene or a page.</summary>
    public const int Window = 20;

    /// <summary>The store, which a window may send the player to.</summary>
    public const int Store = 25;

    public const int Reveal = 30;

    /// <summary>The shared confirmation and price popups.</summary>
    public const int Popup = 40;

    /// <summary>What follows the pointer or flies to a counter.</summary>
    public const int Flying = 50;

    public const int Transition = 100;
}
