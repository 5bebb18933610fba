namespace Ashvale.Engine.Graphics;

/// <summary>The view of the world. Its scale is set for a 16:9 window; a wider or taller one sees more around the same field.</summary>
public sealed class Camera : Component
{
    /// <summary>Half the height seen in a 16:9 window, in world units.</summary>
    public float size = 5;

    public Color background = Color.Black;

    /// <summary>The camera that was activated last.</summary>
    public static Camera? Main { get; private set; }

    /// <summary>Interface units to a world unit.</summary>
    public float Zoom => Screen.Reference.Y / 2 / size;

    /// <summary>What is seen of the world.</summary>
    public Rect View => Rect.Around(Owner.Point, Screen.Size / Zoom);

    public Vector2 ScreenToWorld(Vector2 screenPoint) => Owner.Point + screenPoint / Zoom;

    public Vector2 WorldToScreen(Vector2 worldPoint) => (worldPoint - Owner.Point) * Zoom;

    // Set before any component's activation step, wherever the camera stands in the tree.
    protected override void OnWake() => Main = this;

    protected override void OnActivate() => Main = this;

    protected override void OnDeactivate()
    {
        if (Main == this)
            Main = null;
    }
}
