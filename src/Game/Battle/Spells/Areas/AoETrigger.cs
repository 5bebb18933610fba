/*
 * Deals the damage that DamageTo works out for each enemy, but only while enabled.
 */
namespace Ashvale.Game.Battle.Spells.Areas;

/// <summary>Hurts whatever enters it.</summary>
public class AoETrigger : SpellTrigger
{
    public override void OnHitEnemy(EnemyBase enemy)
    {
        if (Enabled)
            DamageEnemy(enemy, DamageTo(enemy));
    }
}
