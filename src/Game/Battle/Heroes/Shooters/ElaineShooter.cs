/*
 * Hands the shooter's current damage and knockback to each effect as it is spawned; without an
 * effect, both steps are skipped and null is returned.
 */
namespace Ashvale.Game.Battle.Heroes.Shooters;

/// <summary>Sends a sweeping area across the field.</summary>
public class ElaineShooter : SpellShooter
{
    protected override SceneObject? GenerateProjectile(Vector2 direction, float angle)
    {
        var effect = base.GenerateProjectile(direction, angle);
        effect?.Get<SpellTrigger>().SetDamage(stats.damage);
        effect?.Get<TravellingKnockbackTrigger>().SetKnockback(stats.knockback);
        return effect;
    }
}
