/*
 * Splits a shot's damage and knockback between a direct hit and a blast: Impact deals the first
 * and calls DestroyProjectile, which sets off the second.
 */
namespace Ashvale.Game.Battle.Projectiles;

/// <summary>Explodes on impact. One that leaves the field is a dud.</summary>
public class ExplosiveProjectile : Projectile
{
    public required Warhead warhead;
    public float projectileDamageShare = 0.5f;
    public float explosionDamageShare = 0.5f;
    public float projectileKnockbackShare = 0.5f;
    public float explosionKnockbackShare = 0.5f;

    public override void DestroyProjectile()
    {
        // Tested before the base call sets the flag, so a second call in the same flight brings no
        // second blast.
        if (!destroyed)
            warhead.Explode(this, ExplosionPoint, explosionDamageShare, explosionKnockbackShare);
        base.DestroyProjectile();
    }

    protected override void OnWake()
    {
        base.OnWake();
        warhead.Arm();
    }

    protected override bool OnEnemyCollision(EnemyBase enemy) => Impact(enemy, projectileDamageShare);

    protected override void ApplyKnockback(EnemyBase enemy) => Hits.Push(Owner, enemy, stat.knockback * projectileKnockbackShare);

    protected override void OnOrbitalCollision(Orbital orbital) => DestroyProjectile();

    /// <summary>
    /// Goes straight to the base method, past the override that explodes.
    /// </summary>
    protected override void OnBoundsExit() => base.DestroyProjectile();
}
