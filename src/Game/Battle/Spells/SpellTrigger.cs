namespace Ashvale.Game.Battle.Spells;

/// <summary>The base of every hit area. Only enemies are touched: orbitals and the stealthed are on other layers.</summary>
public class SpellTrigger : Component, IContactReceiver
{
    /// <summary>The casting spell's sheet. The areas of heroes and projectiles have none.</summary>
    public SpellStatsheet? stats;

    /// <summary>The damage of one hit, before the enemy's multiplier.</summary>
    public double damage;

    public Color damageColor = Color.White;

    public void OnContactEnter(Collider other)
    {
        if (other.Owner.Layer == (int)Layer.ENEMY && other.Find<EnemyBase>() is { } enemy)
            OnHitEnemy(enemy);
    }

    public virtual void OnHitEnemy(EnemyBase enemy) { }

    /// <summary>Hurts an enemy, and tells whether the damage was taken.</summary>
    public virtual bool DamageEnemy(EnemyBase enemy, double amount)
    {
        if (!enemy.OnSpellHit(amount))
            return false;
        WorldCanvas.AddDamageText(enemy.GetCenterPosition(), amount, damageColor, enemy is BossBase);
        return true;
    }

    public virtual void SetStats(SpellStatsheet sheet)
    {
        stats = sheet;
        damage = (double)GetStat("damage") * sheet.baseDamage;
    }

    public float GetStat(string code) => stats?.GetStat(code) ?? 0;

    public void SetDamage(double amount) => damage = amount;

    /// <summary>The spell's "duration" line if it has one.</summary>
    public float GetDuration(float fallback) => GetStat("duration") is > 0 and var seconds ? seconds : fallback;

    protected double DamageTo(EnemyBase enemy) => damage * enemy.GetDamageMultiplier();

    /// <summary>Divides the damage among the ticks of the spell's duration.</summary>
    protected void SpreadDamage(float tickRate) => damage = Math.Max(1, damage / (GetDuration(tickRate) / tickRate));
}
