namespace Ashvale.Engine.Physics;

/// <summary>A trigger area that follows its object and meets those on the layers connected to the object's layer.</summary>
public abstract class Collider : Component
{
    /// <summary>The area's centre in the object's own space.</summary>
    public Vector2 offset;

    /// <summary>Who hears of contacts; the object's own first receiver unless another is named.</summary>
    public IContactReceiver? receiver;

    private int stamp;
    private int stampedLayerChanges;

    // Whether the receiver does anything while an overlap lasts, worked out again whenever another receiver is named.
    private IContactReceiver? staying;
    private bool hearsStay;

    /// <summary>The upright rectangle around the area, in the world.</summary>
    public Rect Bounds => WorldShape().Bounds;

    internal int PlaceInWorld { get; set; }

    /// <summary>Names this stretch of the collider's life: a new one begins with each activation and change of layer.</summary>
    internal int Stamp
    {
        get
        {
            if (stampedLayerChanges != Owner.LayerChanges)
                (stamp, stampedLayerChanges) = (PhysicsWorld.NextStamp(), Owner.LayerChanges);
            return stamp;
        }
    }

    /// <summary>Whether the receiver has its own <see cref="IContactReceiver.OnContactStay"/>.</summary>
    internal bool HearsStay
    {
        get
        {
            if (!ReferenceEquals(receiver, staying))
                (staying, hearsStay) = (receiver, receiver is not null && ContactReceivers.HearStay(receiver.GetType()));
            return hearsStay;
        }
    }

    public bool Overlaps(Collider other) => WorldShape().Overlaps(other.WorldShape());

    internal abstract Shape WorldShape();

    protected override void OnWake() => receiver ??= Find<IContactReceiver>();

    private protected override void OnRunningChanged()
    {
        stamp = PhysicsWorld.NextStamp();
        PhysicsWorld.SetListed(this, IsRunning);
    }
}

/// <summary>A box that turns and scales with its object.</summary>
public sealed class BoxCollider : Collider
{
    public Vector2 size = Vector2.One;

    internal override Shape WorldShape()
    {
        var matrix = Owner.WorldMatrix;
        var scale = new Vector2(matrix.X.Length(), matrix.Y.Length());
        return new Shape(Vector2.Transform(offset, matrix), scale.X > 0 ? matrix.X / scale.X : Vector2.UnitX, size * scale / 2, 0);
    }
}

/// <summary>A circle that grows with the larger of its object's scales.</summary>
public sealed class CircleCollider : Collider
{
    public float radius = 0.5f;

    internal override Shape WorldShape()
    {
        var matrix = Owner.WorldMatrix;
        float scale = Math.Max(matrix.X.Length(), matrix.Y.Length());
        return new Shape(Vector2.Transform(offset, matrix), Vector2.UnitX, default, radius * scale);
    }
}
