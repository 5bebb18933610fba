namespace Ashvale.Game.Toolkit.WorldMotion;

/// <summary>Bobs its object up and down. Only the change of offset is applied, so other code may move the object meanwhile.</summary>
public class Bobber : Component
{
    /// <summary>Radians per second.</summary>
    public float bobRate;

    public float bobScale;

    protected float elapsedTime;
    private Vector2 position;

    protected virtual Vector2 Axis => Owner.Up;

    protected virtual void UpdateElapsedTime() => elapsedTime += Clock.GameStep * bobRate;

    protected override void OnFrame()
    {
        UpdateElapsedTime();
        var offset = Axis * (MathF.Sin(elapsedTime) * bobScale);
        Owner.LocalPosition += (offset - position).WithZ();
        position = offset;
    }
}

/// <summary>Bobs along the object's own right axis.</summary>
public class HorizontalBobber : Bobber
{
    protected override Vector2 Axis => Owner.Right;
}

/// <summary>Bobs along a fixed direction, on either clock.</summary>
public class DirectionalBobber : Bobber
{
    public bool timeScale;
    public Vector2 direction = Vector2.UnitY;

    protected override Vector2 Axis => direction;

    protected override void UpdateElapsedTime() => elapsedTime += Clock.Step(timeScale) * bobRate;
}
