namespace Ashvale.Game.Battle.Spells.Areas;

/// <summary>Takes a share of each enemy's full health on top of its damage, and sets it alight if the spell has a burn.</summary>
public class FireballAoETrigger : SpellTrigger
{
    /// <summary>The template gives the tick rate and the colours, the spell the damage and the duration.</summary>
    public DoTEffect dot;

    public float maximumHealthPercent;

    public void SetMaximumHealthDamage(float share) => maximumHealthPercent = share;

    public override void SetStats(SpellStatsheet sheet)
    {
        base.SetStats(sheet);
        maximumHealthPercent = GetStat("bloodrazor") * 0.01f;
        dot.InitDoT(GetStat("burn_damage") * sheet.baseDamage, GetStat("burn_duration"), dot.tickRate);
    }

    public override void OnHitEnemy(EnemyBase enemy)
    {
        DamageEnemy(enemy, enemy.GetTotalHealth() * maximumHealthPercent + DamageTo(enemy));
        if (dot.damagePerTick > 0 && !enemy.IsDead())
            enemy.ApplyDoT(dot);
    }
}
