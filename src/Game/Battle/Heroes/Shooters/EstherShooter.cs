/*
 * Limits each volley to one bolt and loads that bolt with two kinds of damage, a flat amount and a
 * share of current health.
 */
namespace Ashvale.Game.Battle.Heroes.Shooters;

/// <summary>Throws one bolt along the aim that also takes a share of each enemy's current health.</summary>
public class EstherShooter : Shooter
{
    public float bloodrazor;

    public override void Load(float playerDamage, HeroContent hero, int level, int ascension)
    {
        base.Load(playerDamage, hero, level, ascension);
        // Percent to fraction: 8 becomes 0.08.
        bloodrazor = hero.GetStat("bloodrazor", level, ascension) * 0.01f;
    }

    /// <summary>
    /// The requested count is ignored, so a higher projectile stat adds no bolts.
    /// </summary>
    public override int FireProjectile(int count, Vector2 direction) => base.FireProjectile(1, direction);

    protected override SceneObject? GenerateProjectile(Vector2 direction, float angle)
    {
        var bolt = projectilePool?.Instantiate(Owner.Position, angle);
        bolt?.Get<SpellTrigger>().SetDamage(stats.damage);
        bolt?.Get<ZapAoETrigger>().SetCurrentHealthDamage(bloodrazor);
        return bolt;
    }
}
