namespace Ashvale.Game.Battle.Spells.Areas;

/// <summary>A sweeping area that hurts each enemy once and pushes it to the right, however often it catches up with it.</summary>
public class TravellingKnockbackTrigger : SpellTrigger
{
    public float knockbackAmount = 1;

    protected readonly HashSet<EnemyBase> triggeredEnemy = [];

    public void SetKnockback(float amount) => knockbackAmount = amount;

    public override void SetStats(SpellStatsheet sheet)
    {
        base.SetStats(sheet);
        knockbackAmount = GetStat("knockback");
    }

    public override void OnHitEnemy(EnemyBase enemy)
    {
        if (Enabled && !triggeredEnemy.Contains(enemy))
            OnHitEnemyResponse(enemy);
    }

    protected override void OnActivate() => triggeredEnemy.Clear();

    protected virtual void OnHitEnemyResponse(EnemyBase enemy)
    {
        if (DamageEnemy(enemy, DamageTo(enemy)))
            enemy.OnHitEffect(StatusEffectColor.onHit);
        enemy.OnSpellKnockback(new Vector3(knockbackAmount, 0, 0), 0);
        if (!enemy.IsDead())
            triggeredEnemy.Add(enemy);
    }
}
