/*
 * Slowed time since entry is counted, and stealthState takes over once it passes
 * timeBeforeStealth; until then the inherited walk runs and may end in attackState at the base.
 */
namespace Ashvale.Game.Battle.Enemies.States;

/// <summary>Walks in plain sight for a while, then fades.</summary>
public class ShadeMovementState : EnemyMoveToAttackState
{
    public ShadeStealthState stealthState = null!;
    public float timeBeforeStealth = 5;
    private float timer;

    public override void OnStateEnter()
    {
        base.OnStateEnter();
        timer = 0;
    }

    public override void UpdateState()
    {
        timer += SlowedStep;
        if (timer > timeBeforeStealth)
            enemy.ChangeState(stealthState);
        else
            base.UpdateState();
    }
}
