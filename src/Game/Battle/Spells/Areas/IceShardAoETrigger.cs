/*
 * Contact with an enemy deals the sheet's damage times that enemy's multiplier, then freezes it
 * for the sheet's duration.
 */
namespace Ashvale.Game.Battle.Spells.Areas;

/// <summary>Hurts and freezes.</summary>
public class IceShardAoETrigger : SpellTrigger
{
    public SlowEffect freeze = new(SlowEffect.SlowType.Freeze, 1, 0);

    public void SetFreezeDuration(float seconds) => freeze.duration = seconds;

    public override void SetStats(SpellStatsheet sheet)
    {
        base.SetStats(sheet);
        freeze.duration = GetStat("freeze_duration");
    }

    public override void OnHitEnemy(EnemyBase enemy)
    {
        if (!Enabled)
            return;
        DamageEnemy(enemy, DamageTo(enemy));
        // Without a "freeze_duration" line GetStat gives 0, and the area only hurts.
        if (freeze.duration > 0)
            enemy.OnSlow(freeze);
    }
}
