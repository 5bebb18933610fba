namespace Ashvale.Game.Battle.Projectiles;

/// <summary>Hits like any shot and leaves an explosion at every enemy that it hits.</summary>
public class IncendiaryProjectile : Projectile
{
    public required Warhead warhead;
    public float explosionDamage = 0.5f;

    public void SetExplosionDamage(float factor) => explosionDamage = factor;

    protected override void OnWake()
    {
        base.OnWake();
        warhead.Arm();
    }

    protected override void OnEnemyCollisionDestroyProjectile(EnemyBase enemy)
    {
        if (!destroyed)
            warhead.Explode(this, ExplosionPoint, explosionDamage, knockbackShare: 1);
        base.OnEnemyCollisionDestroyProjectile(enemy);
    }
}
