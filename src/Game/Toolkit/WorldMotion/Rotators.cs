namespace Ashvale.Game.Toolkit.WorldMotion;

/// <summary>Turns its object steadily, on either clock.</summary>
public class Rotator : Component
{
    public bool timeScale = true;
    public float rotationSpeed = 100;

    protected override void OnFrame() => Owner.LocalRotation = (Owner.LocalRotation + rotationSpeed * Clock.Step(timeScale)) % 360;
}

/// <summary>Turns its object steadily in physics steps, for what carries colliders.</summary>
public class SimpleRotate : Component
{
    public float rotationRate = 1;

    protected override void OnPhysicsStep() => Owner.LocalRotation = (Owner.LocalRotation + rotationRate * Clock.PhysicsStep) % 360;
}

/// <summary>Swings its object to and fro on real time.</summary>
public class RotateBobber : Component
{
    /// <summary>Degrees to either side.</summary>
    public float rotation;

    public float speed = 1;

    protected override void OnFrame() => Owner.LocalRotation = (float)Math.Sin(Clock.RealTime * speed) * rotation;
}

/// <summary>Turns its object and jumps back whenever it passes a limit. Both limits are sines of half the angle.</summary>
public class RotateCycle : Component
{
    public float rotationSpeed = 100;
    public float lowerVal = -1;
    public float upperVal = 1;

    protected override void OnFrame()
    {
        Owner.LocalRotation = (Owner.LocalRotation + rotationSpeed * Clock.GameStep) % 720;
        if (Maths.Direction(Owner.Rotation / 2).Y < lowerVal)
            Owner.Rotation = 2 * new Vector2(1, upperVal).Angle();
    }
}

/// <summary>Points its object at the pointer while game time runs.</summary>
public class RotateToCursor : Component
{
    protected override void OnFrame()
    {
        if (Clock.TimeScale > 0 && Camera.Main is { } camera)
            Owner.Rotation = (camera.ScreenToWorld(Pointer.Position) - Owner.Point).Angle();
    }
}

/// <summary>Gives its object a random angle at each activation.</summary>
public class RandomRotationOnActivate : Component
{
    protected override void OnActivate() => Owner.LocalRotation = Rng.Range(0f, 360f);
}
