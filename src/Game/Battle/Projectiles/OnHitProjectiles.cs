namespace Ashvale.Game.Battle.Projectiles;

/// <summary>The shot of a <see cref="KillSpawnShooter"/>; it flies and hits like any other.</summary>
public class KillSpawnProjectile : Projectile;

/// <summary>A bullet that draws a splash from whatever it hits.</summary>
public class MinigunProjectile : Projectile
{
    protected override bool OnEnemyCollision(EnemyBase enemy)
    {
        if (!base.OnEnemyCollision(enemy))
            return false;

        ParticlesManager.GenerateBlood(enemy.GetCenterPosition(), 1);
        return true;
    }
}

/// <summary>Strikes a frozen enemy a second time.</summary>
public class ThawProjectile : Projectile
{
    public Color thawColor = Color.Cyan;
    public float thawDamage = 1;

    protected override bool OnEnemyCollision(EnemyBase enemy)
    {
        if (!base.OnEnemyCollision(enemy))
            return false;

        if (enemy.IsFrozen())
            DamageEnemy(enemy, GetDamage() * thawDamage * enemy.GetDamageMultiplier(), thawColor, critical: false);
        return true;
    }
}

/// <summary>Freezes whatever it hits.</summary>
public class FreezeProjectile : Projectile
{
    public SlowEffect freeze;

    public void SetFreezeDuration(float seconds) => freeze.duration = seconds;

    protected override void OnEnemyCollisionDestroyProjectile(EnemyBase enemy)
    {
        base.OnEnemyCollisionDestroyProjectile(enemy);
        enemy.OnSlow(freeze);
    }
}
