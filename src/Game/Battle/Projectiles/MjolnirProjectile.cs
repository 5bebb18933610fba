namespace Ashvale.Game.Battle.Projectiles;

/// <summary>A hammer that loops out to the right below its start line and comes back above it, turning once.</summary>
public class MjolnirProjectile : Projectile
{
    /// <summary>A throw at the thrower's own feet would have to go round infinitely fast.</summary>
    private const float SmallestRadius = 0.25f;

    private Vector2 start;
    private float radius;
    private float rate;
    private float loopTime;

    /// <summary>Starts a loop that reaches as far as the direction is long, widened by twice the arc offset.</summary>
    public void SetDirection(Vector2 direction, float angle, float arcOffset)
    {
        float reach = Math.Max(SmallestRadius, direction.Length() / 2);
        (start, radius, rate, loopTime) = (Owner.Point, reach + arcOffset, shotSpeed / (2 * reach), 0);
        Owner.Rotation = -90;
    }

    protected override void Fly()
    {
        if (loopTime >= 1)
        {
            DestroyProjectile();
            return;
        }

        Owner.Point = start + new Vector2(2 * float.SinPi(loopTime), -float.SinPi(2 * loopTime)) * radius;
        Owner.Rotation = 360 * loopTime - 90;
        loopTime += Clock.PhysicsStep * rate;
    }
}
