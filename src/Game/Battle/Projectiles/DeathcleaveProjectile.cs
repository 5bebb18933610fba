/*
 * Flies straight until a kill, which swaps in the cleave's spin, piercing and zero speed and sets
 * cleaveEnd; from then on Fly marks the steps on which OnContactStay may strike.
 */
namespace Ashvale.Game.Battle.Projectiles;

/// <summary>A blade that stops where it kills, spins there cutting at the fire rate, and then flies on.</summary>
public class DeathcleaveProjectile : Projectile, IContactReceiver
{
    public float deathcleaveRotation;
    public float deathcleavePiercing = 1;
    public float deathcleaveShotspeed = 15;
    public float cleaveTimePerFirerate = 1;

    private float originalRotation;
    private float originalPiercing;
    private float originalShotspeed;
    private float? cleaveEnd;
    private Metronome cuts;
    private bool tick;

    public void OnContactStay(Collider other)
    {
        if (tick)
            Strike(other);
    }

    protected override void OnWake()
    {
        base.OnWake();
        (originalRotation, originalPiercing, originalShotspeed) = (rotationRate, piercing, shotSpeed);
    }

    /// <summary>
    /// A pooled shot would otherwise start its next flight with the cleave's values.
    /// </summary>
    protected override void OnActivate()
    {
        base.OnActivate();
        (rotationRate, piercing, shotSpeed) = (originalRotation, originalPiercing, originalShotspeed);
        (cleaveEnd, tick) = (null, false);
    }

    protected override void Fly()
    {
        tick = cleaveEnd is not null && cuts.Beat(1 / stat.firerate);
        // False while cleaveEnd is null. It stays set after the relaunch, so the blade cuts on in
        // flight, and a further kill stops it again.
        if (Age >= cleaveEnd)
            shotSpeed = deathcleaveShotspeed;
        base.Fly();
    }

    protected override void OnEnemyCollisionDestroyProjectile(EnemyBase enemy)
    {
        if (!enemy.IsDead())
        {
            base.OnEnemyCollisionDestroyProjectile(enemy);
            return;
        }

        (rotationRate, piercing, shotSpeed) = (deathcleaveRotation, deathcleavePiercing, 0);
        // At a fire rate of 4 and the default factor, the stop lasts 4 seconds with a cut each
        // 0.25.
        cleaveEnd = Age + stat.firerate * cleaveTimePerFirerate;
        (cuts, tick) = (default, false);
    }
}
