/*
 * Puts one projectile carrying the whole volley's damage at the target, bypassing the base class's
 * fan and direction.
 */
namespace Ashvale.Game.Battle.Shooters;

/// <summary>A weapon whose one projectile appears at the aimed point.</summary>
public class MagicShooter : Shooter
{
    public float depth = -100;
    public float knockbackAmount = 0.2f;

    public override void Load()
    {
        LoadVolleyDamage();
        // Not divided by the projectile count, as only one appears: knockback 1 at firerate 2
        // gives (0.05 + 0.5) * 0.2 = 0.11.
        stats.knockback = (ShooterStatsheet.baseKnockback + stats.knockback / stats.firerate) * knockbackAmount;
        PreparePools();
    }

    public override int Fire(Vector2 target)
    {
        projectilePool?.Instantiate(target.WithZ(depth), 0)?.Get<Projectile>().SetStats(stats);
        return 1;
    }
}
