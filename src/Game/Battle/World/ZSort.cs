namespace Ashvale.Game.Battle.World;

/// <summary>Gives a figure its depth: lower on the screen and further right is drawn in front.</summary>
public class ZSort : Component
{
    public Vector3 offset;
    public float xMultiplier = -0.001f;
    public float yMultiplier = 0.1f;

    protected override void OnLateFrame()
    {
        var position = Owner.Position;
        float z = offset.Z + (position.X + offset.X) * xMultiplier + (position.Y + offset.Y) * yMultiplier;
        Owner.LocalPosition += new Vector3(0, 0, z - position.Z);
    }
}
