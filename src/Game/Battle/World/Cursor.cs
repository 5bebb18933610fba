namespace Ashvale.Game.Battle.World;

/// <summary>The pointer's place in the world.</summary>
public class Cursor : Component
{
    public static Cursor? instance;

    private Vector3 _position;

    public static Vector3 position => instance?._position ?? default;
    public static Vector2 vec2 => position.XY();

    protected override void OnWake() => instance = this;

    // Also before each physics step, or a touch would be met one frame late, where the previous finger was lifted.
    protected override void OnPhysicsStep() => Track();

    protected override void OnFrame() => Track();

    private void Track() => _position = Camera.Main?.ScreenToWorld(Pointer.Position).WithZ() ?? default;
}
