namespace Ashvale.Game.Battle.Projectiles;

/// <summary>Drifts after the pointer, the faster the farther it is, and ends with its tween when its time is up.</summary>
public class FloatingProjectile : Projectile
{
    private const float DecelerationInterval = 0.25f;
    private const float DecelerationRate = 0.75f;

    public bool rotateToDirection = true;
    public float turnRate = 10;
    public float fireRateShotSpeedFactor = 0.5f;

    /// <summary>Counted in volleys, so a faster weapon keeps no more shots in the air.</summary>
    public float lifetime = 20;

    public required LerpComponent lerp;

    private Metronome deceleration;
    private bool ending;

    private float Speed => shotSpeed + stat.firerate * fireRateShotSpeedFactor;

    protected override void OnActivate()
    {
        base.OnActivate();
        (deceleration, ending) = (default, false);
        lerp.SetLerpBegin();
    }

    protected override void Fly()
    {
        if (PlayerController.GetBladeLead() is { } target)
            MoveTo(target - Owner.Point);
        else
            MoveToStop();

        float overdue = Age - lifetime / stat.firerate;
        if (overdue >= 0 && !ending)
        {
            ending = true;
            lerp.OnLerp();
        }

        if (overdue >= lerp.GetLerpTime())
            DestroyProjectile();
    }

    private void MoveTo(Vector2 way)
    {
        deceleration = default;
        direction = (direction + way.Normalized() * (turnRate * Clock.PhysicsStep)).Normalized();
        Advance(Speed * way.Length());
        if (rotateToDirection)
            Owner.Rotation = direction.Angle();
        else
            Spin(rotationRate);
    }

    private void MoveToStop()
    {
        if (deceleration.Beat(DecelerationInterval))
            direction *= DecelerationRate;
        Advance(Speed);
        Spin(rotationRate);
    }
}
