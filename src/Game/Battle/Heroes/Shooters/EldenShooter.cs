/*
 * Draws a new fan size for each volley and gives every blade the shooter's stats, its bloodrazor
 * share and its direction.
 */
namespace Ashvale.Game.Battle.Heroes.Shooters;

/// <summary>Summons a fan of a random number of blades.</summary>
public class EldenShooter : Shooter
{
    public float bloodrazor;
    public int projectileMax = 1;

    public override void Load(float playerDamage, HeroContent hero, int level, int ascension)
    {
        base.Load(playerDamage, hero, level, ascension);
        // The stat is in percent: 5 becomes 0.05.
        bloodrazor = hero.GetStat("bloodrazor", level, ascension) * 0.01f;
        projectileMax = (int)hero.GetStat("max_projectile", level, ascension);
    }

    public override int FireProjectile(int count, Vector2 direction)
    {
        Rng.SeedFromClock();
        // The count passed in is only the lower bound of the draw; projectileMax sets the upper
        // one.
        return base.FireProjectile(Rng.Range(count, projectileMax + 1), direction);
    }

    protected override SceneObject? GenerateProjectile(Vector2 direction, float angle)
    {
        // With no pool, or no blade from it, the whole chain yields null.
        var blade = projectilePool?.Instantiate(Owner.Position, angle)?.Get<EldenProjectile>();
        blade?.SetStats(stats, bloodrazor);
        blade?.SetDirection(direction, angle);
        return blade?.Owner;
    }
}
