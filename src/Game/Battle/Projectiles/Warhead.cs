namespace Ashvale.Game.Battle.Projectiles;

/// <summary>The explosions that a shot carries. Each template has a <see cref="ProjectileDamageTrigger"/> and one pool.</summary>
public sealed class Warhead(Template explosionTemplate, Template critExplosionTemplate)
{
    private ObjectPool explosionPool = null!;
    private ObjectPool critExplosionPool = null!;

    /// <summary>Finds the pools, when the shot wakes.</summary>
    public void Arm() =>
        (explosionPool, critExplosionPool) = (WorldPool.Instantiate(explosionTemplate), WorldPool.Instantiate(critExplosionTemplate));

    /// <summary>Sets off an explosion with shares of the shot's damage and knockback. It rolls its own critical hit.</summary>
    public void Explode(Projectile shot, Vector2 point, float damageShare, float knockbackShare)
    {
        bool critical = shot.GenerateCrit();
        float damage = shot.GetDamage(critical) * damageShare;
        (critical ? critExplosionPool : explosionPool).Instantiate(point.WithZ(WorldPool.EffectDepth), 0)
            ?.Get<ProjectileDamageTrigger>().Set(Math.Max(1, damage), shot.stat.knockback * knockbackShare);
    }
}
