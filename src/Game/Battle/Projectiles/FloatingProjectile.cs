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

    protected override void OnActivate()
    {
        base.OnActivate();
        (deceleration, ending) = (default, false);
        lerp.SetLerpBegin();
    }

    protected override void Fly()
    {
        Drift();

        float overdue = Age - lifetime / stat.firerate;
        if (overdue >= 0 && !ending)
        {
            ending = true;
            lerp.OnLerp();
        }

        if (overdue >= lerp.GetLerpTime())
            DestroyProjectile();
    }

    private void Drift()
    {
        float speed = shotSpeed + stat.firerate * fireRateShotSpeedFactor;
        var lead = PlayerController.GetBladeLead();
        if (lead is { } target)
        {
            var way = target - Owner.Point;
            deceleration = default;
            direction = (direction + way.Normalized() * (turnRate * Clock.PhysicsStep)).Normalized();
            speed *= way.Length();
        }
        else if (deceleration.Beat(DecelerationInterval))
        {
            direction *= DecelerationRate;
        }

        Advance(speed);
        if (lead is not null && rotateToDirection)
            Owner.Rotation = direction.Angle();
        else
            Spin(rotationRate);
    }
}
