/*
 * Gives a collider's upright bounds for the coarse search, then the exact overlap test, in which
 * touching counts.
 */
namespace Ashvale.Engine.Physics;

/// <summary>A collider in the world: an oriented box (no radius) or a circle (no half size).</summary>
internal readonly record struct Shape(Vector2 Center, Vector2 Right, Vector2 HalfSize, float Radius)
{
    public Rect Bounds
    {
        get
        {
            var reach = Vector2.Abs(Right) * HalfSize.X + Vector2.Abs(Up) * HalfSize.Y + new Vector2(Radius);
            return new Rect(Center - reach, Center + reach);
        }
    }

    private Vector2 Up => new(-Right.Y, Right.X);

    public bool Overlaps(in Shape other)
    {
        // A circle has no half size, so between two circles this is the plain distance between
        // centres.
        if (other.Radius > 0)
            return DistanceTo(other.Center) <= Radius + other.Radius;
        if (Radius > 0)
            return other.DistanceTo(Center) <= Radius;
        // Two boxes are apart only if a gap shows along one of their four edge directions.
        return MeetsAlong(Right, other) && MeetsAlong(Up, other) && MeetsAlong(other.Right, other) && MeetsAlong(other.Up, other);
    }

    private float DistanceTo(Vector2 point)
    {
        // Needs Right at length 1. Inside the box the result is 0; half size (1, 1) and local (4,
        // 5) leave (3, 4), so 5.
        var local = new Vector2(Vector2.Dot(point - Center, Right), Vector2.Dot(point - Center, Up));
        return Vector2.Max(Vector2.Abs(local) - HalfSize, Vector2.Zero).Length();
    }

    private bool MeetsAlong(Vector2 axis, in Shape other) =>
        Math.Abs(Vector2.Dot(other.Center - Center, axis)) <= ReachAlong(axis) + other.ReachAlong(axis);

    /// <summary>
    /// Leaves out the radius, so it holds for boxes only.
    /// </summary>
    private float ReachAlong(Vector2 axis) =>
        Math.Abs(Vector2.Dot(Right, axis)) * HalfSize.X + Math.Abs(Vector2.Dot(Up, axis)) * HalfSize.Y;
}
