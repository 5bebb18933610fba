namespace Ashvale.Game.Battle.World;

/// <summary>The four edges of the battle field. It also zooms out a camera that would not show enough of the field.</summary>
public class WorldBorder : Component
{
    public static WorldBorder instance = null!;

    /// <summary>Where the screen ends on the right; enemies come into play there.</summary>
    public static float rightScreen;

    public required Camera cam;
    public float _leftBorder = -10;
    public float _rightBorder = 9.5f;
    public float _botBorder = -4.6f;
    public float _topBorder = 4;
    public float rightScreenMin = 8.890187f;

    /// <summary>How far the picture goes on above and below the field. Shots fly that much further, so as not to vanish in view.</summary>
    public float overhang = 1.2f;

    public static float leftBorder => instance._leftBorder;
    public static float rightBorder => instance._rightBorder;
    public static float botBorder => instance._botBorder;
    public static float topBorder => instance._topBorder;

    public static bool HasLeft(in Rect bounds) => IsOutside(bounds, instance.overhang);

    /// <summary>The outward normal of the edge that something is crossing on its way out of the field, if any.</summary>
    public static Vector2? EdgeMet(in Rect bounds, Vector2 heading) =>
        IsOutside(bounds, 0) ? null
        : bounds.Left < leftBorder && heading.X < 0 ? -Vector2.UnitX
        : bounds.Right > rightBorder && heading.X > 0 ? Vector2.UnitX
        : bounds.Bottom < botBorder && heading.Y < 0 ? -Vector2.UnitY
        : bounds.Top > topBorder && heading.Y > 0 ? Vector2.UnitY
        : null;

    protected override void OnWake()
    {
        instance = this;
        rightScreen = cam.View.Right;
        if (rightScreen >= rightScreenMin)
            return;

        cam.size *= rightScreenMin / rightScreen;
        rightScreen = rightScreenMin;
    }

    private static bool IsOutside(in Rect bounds, float margin) =>
        bounds.Left > rightBorder || bounds.Right < leftBorder || bounds.Bottom > topBorder + margin || bounds.Top < botBorder - margin;
}
