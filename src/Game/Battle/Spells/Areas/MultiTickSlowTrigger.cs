namespace Ashvale.Game.Battle.Spells.Areas;

/// <summary>A standing area that hurts and slows at every tick. It must tick as often as its slow runs out.</summary>
public class MultiTickSlowTrigger : SpellTrigger
{
    public SlowEffect slow = new(SlowEffect.SlowType.Slow, 0, 0.5f);

    public override void SetStats(SpellStatsheet sheet)
    {
        base.SetStats(sheet);
        SpreadDamage(slow.duration);
        slow.percent = GetStat("slow_percent") * 0.01f;
    }

    public override void OnHitEnemy(EnemyBase enemy)
    {
        DamageEnemy(enemy, DamageTo(enemy));
        if (slow is { duration: > 0, percent: > 0 })
            enemy.OnSlow(slow);
    }
}
