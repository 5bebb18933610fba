namespace Ashvale.Game.Battle.World;

/// <summary>Keeps its object under the pointer, at the depth that it started with.</summary>
public class FollowCursor : Component
{
    public bool lockX;
    public bool lockY;
    public Vector3 lockXVec = new(0, 1, 1);
    public Vector3 lockYVec = new(1, 0, 1);

    private float z;

    protected override void OnStart()
    {
        z = Owner.Position.Z;
        OnFrame();
    }

    protected override void OnFrame() =>
        Owner.Position = Cursor.vec2.WithZ(z) * (lockX ? lockXVec : Vector3.One) * (lockY ? lockYVec : Vector3.One);
}
