namespace Ashvale.Game.Battle.Spells.Areas;

/// <summary>Takes a share of each enemy's full health on top of its damage.</summary>
public class DarkAoETrigger : SpellTrigger
{
    public float maximumHealthPercent;

    public void SetMaximumHealthDamage(float share) => maximumHealthPercent = share;

    public override void SetStats(SpellStatsheet sheet)
    {
        base.SetStats(sheet);
        maximumHealthPercent = GetStat("bloodrazor") * 0.01f;
    }

    public override void OnHitEnemy(EnemyBase enemy) => DamageEnemy(enemy, enemy.GetTotalHealth() * maximumHealthPercent + DamageTo(enemy));
}
