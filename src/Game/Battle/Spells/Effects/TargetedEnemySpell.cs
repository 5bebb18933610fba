/*
 * SetTarget hands over the enemy and its damage, each frame moves the effect along with that
 * enemy, and the animation's cue calls OnSpell to strike.
 */
namespace Ashvale.Game.Battle.Spells.Effects;

/// <summary>An effect that stays on one enemy and strikes it when its animation says so.</summary>
public class TargetedEnemySpell : Component
{
    public static readonly Cue Strike = new("OnSpell");

    public Color damageColor = Color.White;
    public Vector3 offset;
    public EnemyBase? target;
    public double damage;

    public void SetTarget(EnemyBase enemy, double amount)
    {
        (target, damage, offset) = (enemy, amount, enemy.GetOffset());
        Follow();
    }

    public void OnSpell()
    {
        // The enemy can die between SetTarget and the cue, and the strike is then dropped.
        if (target is null || target.IsDead())
            return;
        // The multiplier is read at the strike, so amounts passed to SetTarget must not include
        // it.
        double amount = damage * target.GetDamageMultiplier();
        if (target.OnProjectileHit(amount))
            WorldCanvas.AddDamageText(target.GetCenterPosition(), amount, damageColor, target is BossBase);
    }

    protected override void OnWake() => Get<Animator>().Bind(Strike, OnSpell);

    protected override void OnFrame() => Follow();

    private void Follow()
    {
        if (target is not null)
            Owner.Point = target.Owner.Point + offset.XY();
    }
}
