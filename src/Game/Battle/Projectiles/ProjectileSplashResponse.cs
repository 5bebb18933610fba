namespace Ashvale.Game.Battle.Projectiles;

/// <summary>What a splash does to each enemy that enters its area.</summary>
public abstract class ProjectileSplashResponse : Component
{
    protected EnemyBase? splashedEnemy;

    /// <summary>Notes the enemy that the shot itself hit.</summary>
    public void OnSplash(EnemyBase enemy) => splashedEnemy = enemy;

    public abstract void OnSplashResponse(EnemyBase enemy);

    protected override void OnActivate() => splashedEnemy = null;
}

/// <summary>Damages everyone but the enemy that the shot itself hit.</summary>
public class ProjectileSplashDamage : ProjectileSplashResponse
{
    public float damage = 1;
    public Color damageColor = Color.White;

    public void SetDamage(float damage) => this.damage = damage;

    public override void OnSplashResponse(EnemyBase enemy)
    {
        float dealt = damage * enemy.GetDamageMultiplier();
        if (enemy != splashedEnemy && enemy.OnProjectileHit(dealt))
            WorldCanvas.AddDamageText(Hits.TextPosition(Owner, enemy), dealt, damageColor, boss: enemy is BossBase);
    }
}

/// <summary>Pushes back the enemies on the far side of the splash.</summary>
public class ProjectileSplashKnockback : ProjectileSplashResponse
{
    public float knockback = 1;

    public void SetKnockback(float knockback) => this.knockback = knockback;

    public override void OnSplashResponse(EnemyBase enemy)
    {
        if (!Hits.ComesFromLeft(Owner, enemy))
            return;

        Hits.Push(Owner, enemy, knockback);
        enemy.OnHitEffect(StatusEffectColor.onHit);
    }
}

/// <summary>Sets enemies burning for a share of the shot's damage each tick.</summary>
public class ProjectileSplashBurn : ProjectileSplashResponse
{
    public required SplashProjectile projectile;
    public DoTEffect burn;
    public float damagePerTick = 1;

    /// <summary>Takes the strength and the duration; the tick rate and the colours stay the template's.</summary>
    public void Set(DoTEffect dot) =>
        (damagePerTick, burn.damagePerTick, burn.duration) = (dot.damagePerTick, dot.damagePerTick, dot.duration);

    public override void OnSplashResponse(EnemyBase enemy)
    {
        burn.damagePerTick = damagePerTick * projectile.GetDamage();
        enemy.OnDoT(burn);
    }
}

/// <summary>Slows enemies.</summary>
public class ProjectileSplashSlow : ProjectileSplashResponse
{
    public SlowEffect slow;

    public void SetSlow(SlowEffect effect) => slow.percent = effect.percent;

    public override void OnSplashResponse(EnemyBase enemy) => enemy.OnSlow(slow);
}

/// <summary>Freezes or stuns enemies.</summary>
public class ProjectileSplashFreeze : ProjectileSplashResponse
{
    public SlowEffect freeze;

    public void SetFreeze(SlowEffect effect) => freeze.duration = effect.duration;

    public override void OnSplashResponse(EnemyBase enemy) => enemy.OnSlow(freeze);
}
