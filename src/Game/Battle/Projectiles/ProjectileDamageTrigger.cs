/*
 * Applies an explosion's damage and push to each enemy reported while it is enabled. Warhead calls
 * Set on each explosion it takes from a pool, since the numbers differ from shot to shot.
 */
namespace Ashvale.Game.Battle.Projectiles;

/// <summary>The hit area of an explosion. It never rolls a critical hit: whatever set it off has done that.</summary>
public class ProjectileDamageTrigger : SpellTrigger
{
    public float knockback;
    public bool trackProjectileAcc;

    private bool trackProjectile;

    public void Set(double damage, float knockback) => (this.damage, this.knockback) = (damage, knockback);

    public override void OnHitEnemy(EnemyBase enemy)
    {
        if (Enabled)
            OnHitEnemyResponse(enemy, damage);
    }

    public override bool DamageEnemy(EnemyBase enemy, double amount)
    {
        if (!enemy.OnProjectileHit(amount))
            return false;

        WorldCanvas.AddDamageText(enemy.GetCenterPosition(), amount, damageColor, enemy is BossBase);
        return true;
    }

    /// <summary>
    /// Renewed at each activation, because CountLanded takes the working flag by ref and may change
    /// it.
    /// </summary>
    protected override void OnActivate() => trackProjectile = trackProjectileAcc;

    protected virtual void OnHitEnemyResponse(EnemyBase enemy, double damage)
    {
        // The amount is scaled here, so DamageEnemy expects a final figure. A refused hit skips
        // only OnHitEffect; push and count still follow.
        if (DamageEnemy(enemy, enemy.GetDamageMultiplier() * damage))
            enemy.OnHitEffect(StatusEffectColor.onHit);
        Hits.Push(Owner, enemy, knockback);
        Hits.CountLanded(ref trackProjectile);
    }
}
