/*
 * The inherited movement runs until X reaches toChargePosition, where a random draw decides what
 * follows the idle pause.
 */
namespace Ashvale.Game.Battle.Enemies.Bosses;

/// <summary>The Gatekeeper steps onto the field, then chooses between summoning and charging.</summary>
public class GatekeeperMovementState : EnemyMovementState
{
    public required EnemyIdleState nextState;
    public required EnemyState chargeState;
    public required EnemyState summonState;
    public float toChargePosition = 7.5f;
    public float summonChance = 0.5f;

    public override void OnStateEnter() => anim.SetBool("Move", true);

    public override void OnStateExit() => anim.SetBool("Move", false);

    public override void UpdateState()
    {
        if (X > toChargePosition)
        {
            base.UpdateState();
            return;
        }

        // A step can carry him past the line, so 7.4 is put back to the default 7.5.
        X = toChargePosition;
        // With the default chance, a draw of 0.49 summons and 0.5 charges.
        nextState.nextState = Rng.Value < summonChance ? summonState : chargeState;
        enemy.ChangeState(nextState);
    }
}
