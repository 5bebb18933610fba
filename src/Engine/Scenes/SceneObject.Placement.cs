namespace Ashvale.Engine.Scenes;

// Where the object is. y points up and a smaller z is nearer the viewer; z only adds up, it is never turned or scaled.
public sealed partial class SceneObject
{
    private Vector2 localRight = Vector2.UnitX;

    public Vector3 LocalPosition { get; set; }
    public Vector2 LocalScale { get; set; } = Vector2.One;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float LocalRotation
    {
        get;
        set
        {
            if (field != value)
                localRight = Maths.Direction(value);
            field = value;
        }
    }

    public Vector3 Position
    {
        get
        {
            var position = LocalPosition;
            for (var above = Parent; above is not null; above = above.Parent)
                position = new Vector3(above.TurnAndScale(position.XY()), position.Z) + above.LocalPosition;
            return position;
        }

        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The world position in the plane; setting it keeps z.</summary>
    public Vector2 Point
    {
        get => Position.XY();
        set => LocalPosition = new Vector3(Parent?.ToLocal(value) ?? value, LocalPosition.Z);
    }

    public float Rotation
    {
        get => LocalRotation + (Parent?.Rotation ?? 0);
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    public Vector2 Scale
    {
        get => LocalScale * (Parent?.Scale ?? Vector2.One);
        set => LocalScale = Divide(value, Parent?.Scale ?? Vector2.One);
    }

    /// <summary>The world direction of the object's own x axis.</summary>
    public Vector2 Right => Parent is null || Parent.Rotation == 0 ? localRight : Maths.Direction(Rotation);

    public Vector2 Up => new(-Right.Y, Right.X);

    /// <summary>From the object's own space to its parent's.</summary>
    public Matrix3x2 LocalMatrix => new(
        localRight.X * LocalScale.X, localRight.Y * LocalScale.X,
        -localRight.Y * LocalScale.Y, localRight.X * LocalScale.Y,
        LocalPosition.X, LocalPosition.Y);

    /// <summary>From the object's own space to the world.</summary>
    public Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    /// <summary>Moves the object by an offset in world units.</summary>
    public void Move(Vector2 offset) => Point += offset;

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    public Vector2 ToLocal(Vector2 world) => ToLocal(world.WithZ()).XY();

    private static Vector2 Divide(Vector2 value, Vector2 scale) =>
        new(scale.X == 0 ? value.X : value.X / scale.X, scale.Y == 0 ? value.Y : value.Y / scale.Y);

    private Vector3 ToLocal(Vector3 world)
    {
        var offset = (Parent?.ToLocal(world) ?? world) - LocalPosition;
        // Most parents are plain holders, and every enemy and shot comes through here each frame.
        if (LocalRotation == 0 && LocalScale == Vector2.One)
            return offset;

        var unturned = new Vector2(offset.X * localRight.X + offset.Y * localRight.Y, offset.Y * localRight.X - offset.X * localRight.Y);
        return new Vector3(Divide(unturned, LocalScale), offset.Z);
    }

    private Vector2 TurnAndScale(Vector2 point)
    {
        point *= LocalScale;
        return new Vector2(point.X * localRight.X - point.Y * localRight.Y, point.X * localRight.Y + point.Y * localRight.X);
    }
}
