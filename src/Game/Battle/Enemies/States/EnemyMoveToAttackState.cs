/*
 * The animator's Move flag is set on entry and cleared on exit, while the inherited walk runs
 * until the base is reached and attackState takes over.
 */
namespace Ashvale.Game.Battle.Enemies.States;

/// <summary>Walks to the base and attacks it.</summary>
public class EnemyMoveToAttackState : EnemyMovementState
{
    public EnemyAttackState attackState = null!;

    public override void OnStateEnter() => anim.SetBool("Move", true);

    public override void OnStateExit() => anim.SetBool("Move", false);

    protected override void OnCollideBase() => enemy.ChangeState(attackState);
}
