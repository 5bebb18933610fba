/*
 * The inherited movement carries the charge until it meets the base, where one impact lands and an
 * idle pause leads on to attackState.
 */
namespace Ashvale.Game.Battle.Enemies.Bosses;

/// <summary>The Gatekeeper's charge, which ends in a crash against the base.</summary>
public class GatekeeperChargedMovementState : EnemyMovementState
{
    public required EnemyIdleState nextState;
    public required GatekeeperAttackState attackState;
    public int impactDamage = 20;
    public CameraShakeParameters cameraShake = new();

    public override void OnStateEnter() => anim.SetBool("Move", true);

    public override void OnStateExit() => anim.SetBool("Move", false);

    protected override void OnCollideBase()
    {
        enemy.OnBaseHit(impactDamage, particleEffects: true);
        CameraShaker.Shake(cameraShake);
        // Turns the slant of the charge around; a vertical speed of zero stays zero.
        movementSpeed.Y = -movementSpeed.Y;
        // The idle state goes wherever its own nextState points, so this must be set before
        // entering it.
        nextState.nextState = attackState;
        enemy.ChangeState(nextState);
    }
}
