namespace Ashvale.Game.Battle.Spells.Areas;

/// <summary>Takes a share of each enemy's current health on top of its damage.</summary>
public class ZapAoETrigger : SpellTrigger
{
    public float currentHealthPercent;

    public void SetCurrentHealthDamage(float share) => currentHealthPercent = share;

    public override void SetStats(SpellStatsheet sheet)
    {
        base.SetStats(sheet);
        currentHealthPercent = GetStat("bloodrazor") * 0.01f;
    }

    public override void OnHitEnemy(EnemyBase enemy)
    {
        if (Enabled)
            DamageEnemy(enemy, enemy.GetCurrentHealth() * currentHealthPercent + DamageTo(enemy));
    }
}
