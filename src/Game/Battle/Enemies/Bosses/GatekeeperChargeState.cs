/*
 * Each entry restarts the wind-up from zero, and nextState follows once the accumulated time
 * exceeds chargeTime.
 */
namespace Ashvale.Game.Battle.Enemies.Bosses;

/// <summary>The wind-up before the Gatekeeper's charge. Slows lengthen it.</summary>
public class GatekeeperChargeState : EnemyState
{
    public GatekeeperChargedMovementState nextState = null!;
    public float chargeTime = 3;
    private float chargeTimer;

    public override void OnStateEnter()
    {
        anim.Trigger("Charge");
        chargeTimer = 0;
    }

    public override void UpdateState()
    {
        // If slows halve this step, the default 3 seconds take 6.
        chargeTimer += SlowedStep;
        if (chargeTimer > chargeTime)
            enemy.ChangeState(nextState);
    }
}
