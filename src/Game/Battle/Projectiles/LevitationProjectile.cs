namespace Ashvale.Game.Battle.Projectiles;

/// <summary>A blade that stays for the whole battle, follows the pointer and cuts what it touches at the fire rate.</summary>
public class LevitationProjectile : Projectile, IContactReceiver
{
    private const float DecelerationInterval = 0.1f;

    public float rotationPerFireRate;
    public bool hitOnEnter;
    public bool rotateToDirection = true;
    public float fireRateShotSpeedFactor = 0.5f;
    public float decelerationRate = 0.75f;

    private Metronome cuts;
    private Metronome deceleration;
    private bool tick;

    // The direction is the whole way to the target, so more than all of it in one step would overshoot further each time.
    private float Speed => Math.Min(shotSpeed + stat.firerate * fireRateShotSpeedFactor, 1 / Clock.PhysicsStep);

    private float SpinRate => rotationRate + rotationPerFireRate * stat.firerate;

    public override void SetStats(ShooterStatsheet stats)
    {
        base.SetStats(stats);
        (cuts, tick) = (default, false);
    }

    public override void OnContactEnter(Collider other)
    {
        if (hitOnEnter || tick)
            Strike(other);
    }

    public void OnContactStay(Collider other)
    {
        if (tick)
            Strike(other);
    }

    public override void DestroyProjectile() { }

    protected override void ApplyKnockback(EnemyBase enemy) { }

    protected override void Fly()
    {
        tick = cuts.Beat(1 / stat.firerate);
        if (PlayerController.GetBladeLead() is { } target)
            MoveTo(target - Owner.Point);
        else
            MoveToStop();
    }

    private void MoveTo(Vector2 way)
    {
        (direction, deceleration) = (way, default);
        Advance(Speed);
        if (rotateToDirection)
            Owner.Rotation = direction.Angle();
        else
            Spin(SpinRate);
    }

    private void MoveToStop()
    {
        if (deceleration.Beat(DecelerationInterval))
            direction *= decelerationRate;
        Advance(Speed);
        Spin(SpinRate);
    }
}
