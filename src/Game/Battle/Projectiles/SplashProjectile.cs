namespace Ashvale.Game.Battle.Projectiles;

/// <summary>A shot whose hit opens a splash area. Spent, it stays just long enough for the area to gather the enemies around it.</summary>
public class SplashProjectile : Projectile
{
    public ProjectileSplash splash = null!;

    protected override void OnWake()
    {
        base.OnWake();
        splash ??= Owner.FindBelow<ProjectileSplash>()!;
    }

    protected override bool OnEnemyCollision(EnemyBase enemy)
    {
        if (!base.OnEnemyCollision(enemy))
            return false;

        splash.OnSplash(enemy);
        return true;
    }

    protected override void OnEnemyCollisionDestroyProjectile(EnemyBase enemy)
    {
        if (IsPiercing)
            piercingDmgMultiplier *= piercing;
        else
            destroyed = true;
    }
}
