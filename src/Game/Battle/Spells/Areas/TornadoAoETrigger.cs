namespace Ashvale.Game.Battle.Spells.Areas;

/// <summary>A standing area that hurts at every tick and pulls towards its middle.</summary>
public class TornadoAoETrigger : SpellTrigger
{
    public TriggerTicker tick = null!;

    /// <summary>The share of an enemy's distance from the middle that one tick pulls it.</summary>
    public float pullRate = 1;

    public override void SetStats(SpellStatsheet sheet)
    {
        base.SetStats(sheet);
        SpreadDamage(tick.GetTickRate());
    }

    public override void OnHitEnemy(EnemyBase enemy)
    {
        if (DamageEnemy(enemy, DamageTo(enemy)))
            enemy.OnHitEffect(StatusEffectColor.onHit);
        enemy.OnSpellKnockback(((Owner.Point - enemy.Owner.Point) * pullRate).WithZ(), 0);
    }
}
