namespace Ashvale.Game.Battle.Projectiles;

/// <summary>A spinning area that lingers, spreading one shot's damage over its life.</summary>
public class AoETickProjectile : TickingProjectile
{
    public float lifetime = 1;

    public override void SetStats(ShooterStatsheet stats)
    {
        base.SetStats(stats);
        StartTicking();
    }

    public override float GetDamage() => base.GetDamage() / (lifetime / tickRate);

    protected override void Fly()
    {
        base.Fly();
        Spin(rotationRate);

        // Half a step early, so that rounding cannot let in the tick that falls on the very end.
        if (Age >= lifetime - Clock.PhysicsStep / 2)
            DestroyProjectile();
    }
}
