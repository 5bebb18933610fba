/*
 * Works out the fan size at each shot and leaves the shooter's stats unchanged.
 */
namespace Ashvale.Game.Battle.Heroes.Shooters;

/// <summary>Widens its fan with the number of enemies.</summary>
public class EleanorShooter : Shooter
{
    public int maxProjectiles = 10;
    public float projectilePerEnemy = 0.1f;

    public override void Load(float playerDamage, HeroContent hero, int level, int ascension)
    {
        base.Load(playerDamage, hero, level, ascension);
        maxProjectiles = (int)hero.GetStat("max_proj", level, ascension);
        projectilePerEnemy = CrowdBonus.RateOf(hero, level, ascension);
    }

    public override int Fire(Vector2 target)
    {
        // With 3 projectiles, a rate of 0.1 and 45 enemies, this is 3 + (int)4.5 = 7, below the
        // default cap of 10.
        int count = CrowdBonus.Volley(stats.projectile, projectilePerEnemy, maxProjectiles);
        return projectileTemplate is null ? 0 : FireProjectile(count, DirectionTo(target));
    }
}
