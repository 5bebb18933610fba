/*
 * UpdateState watches only for a push; the damage waits for calls to OnGatekeeperAttack, and the
 * move to nextState for OnGatekeeperAttackAnimEnd.
 */
namespace Ashvale.Game.Battle.Enemies.Bosses;

/// <summary>A string of blows at the wall. Pushed off his line, the Gatekeeper charges again.</summary>
public class GatekeeperAttackState : EnemyState
{
    public required EnemyState nextState;
    public required EnemyState chargeState;
    public float knockbackAllowance = 0.5f;
    public float attackPosition;
    public int damage = 10;
    public CameraShakeParameters cameraShake = new();

    public override void OnStateEnter() => anim.SetBool("Attack", true);

    public override void OnStateExit() => anim.SetBool("Attack", false);

    public override void UpdateState()
    {
        // X grows away from the base, so only a push backwards counts. With attackPosition 0 and
        // the default allowance, 0.5 is still tolerated and 0.6 sends him to chargeState.
        if (X - attackPosition > knockbackAllowance)
            enemy.ChangeState(chargeState);
    }

    public void OnGatekeeperAttack()
    {
        enemy.OnBaseHit(damage, particleEffects: true);
        CameraShaker.Shake(cameraShake);
    }

    public void OnGatekeeperAttackAnimEnd() => enemy.ChangeState(nextState);
}
