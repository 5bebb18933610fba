namespace Ashvale.Game.Battle.Enemies.States;

/// <summary>Strikes the base in a steady rhythm. A blow lands when its clip calls <see cref="OnEnemyAttack"/>.</summary>
public class EnemyAttackState : EnemyState
{
    public int damage = 1;

    /// <summary>Seconds from one blow to the next.</summary>
    public float hitRate = 1;

    protected float hitTimer;

    public override void OnEnemyEnable() => hitTimer = hitRate;

    public override void UpdateState() => UpdateAttack();

    public virtual void OnEnemyAttack() => enemy.OnBaseHit(damage, particleEffects: true);

    protected virtual void UpdateAttack() => AdvanceRhythm(SlowedStep, hitRate);

    protected void AdvanceRhythm(float step, float period)
    {
        hitTimer += step;
        if (hitTimer <= period)
            return;

        anim.Trigger("Attack");
        hitTimer -= period;
    }
}
