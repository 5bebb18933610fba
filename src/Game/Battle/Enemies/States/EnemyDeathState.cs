/*
 * Entering the state starts the death clip and its sound and pays out at once, while the enemy
 * itself stays until OnEnemyDeathAnimEnd despawns it. A subclass can replace OnDeathEnter and
 * still build on PlayDeath and Drop.
 */
namespace Ashvale.Game.Battle.Enemies.States;

/// <summary>Plays the death, drops the pickup, and despawns the enemy when the clip ends.</summary>
public class EnemyDeathState : EnemyState
{
    public Resource pickupType;
    public SimpleEquation pickupFormula;

    /// <summary>
    /// Stage 1 reads the formula at 0, and the cast cuts off any fraction.
    /// </summary>
    public int GetPickup(int stageNo) => (int)pickupFormula.GetY(stageNo - 1);

    public int GetGold(int stageNo) => pickupType == Resource.GOLD ? GetPickup(stageNo) : 0;

    public override void OnStateEnter() => OnDeathEnter();

    public virtual void OnEnemyDeathAnimEnd()
    {
        enemy.Despawn();
        OnStateExit();
    }

    protected virtual void OnDeathAudio() => EnemyAudio.PlayOnDeath();

    protected virtual void OnDeathEnter()
    {
        PlayDeath();
        Drop(enemy.GetMobStrength());
    }

    protected void PlayDeath()
    {
        anim.Trigger("Death");
        OnDeathAudio();
    }

    protected void Drop(int strength)
    {
        // The formula's pickup is paid only when GeneratePickup on the enemy returns false.
        if (!enemy.GeneratePickup())
            GoldManager.GeneratePickup(Owner.Position, pickupType, Saturating.Multiply(GetPickup(enemy.level), strength));
    }
}
