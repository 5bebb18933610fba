/*
 * Rewrites the shooter's projectile stat before each shot, from the number of enemies at that
 * moment.
 */
namespace Ashvale.Game.Battle.Heroes.Controllers;

/// <summary>Fires more projectiles the more enemies there are.</summary>
public class ProjPerEnemyController : AIController
{
    public int maxProjectiles = 9;
    public float projectilePerEnemy = 0.1f;

    public override void Load(float playerDamage, int level, int ascension)
    {
        base.Load(playerDamage, level, ascension);
        maxProjectiles = (int)heroContent.GetStat("max_proj", level, ascension);
        projectilePerEnemy = CrowdBonus.RateOf(heroContent, level, ascension);
    }

    protected override void OnShoot(SceneObject? enemy)
    {
        // One projectile is the base. At a rate of 0.1, 25 enemies add (int)2.5 = 2, which makes
        // 3, unless maxProjectiles is lower.
        shooter.stats.projectile = CrowdBonus.Volley(1, projectilePerEnemy, maxProjectiles);
        base.OnShoot(enemy);
    }
}
