namespace Ashvale.Game.Battle.Enemies.Bosses;

/// <summary>Lucifer's approach. Every frenzy that follows it starts slowly.</summary>
public class LuciferMovementState : EnemyRangedMovementState
{
    public required LuciferAttackState attackState;

    public override void OnStateEnter() => anim.SetBool("Move", true);

    public override void OnStateExit()
    {
        anim.SetBool("Move", false);
        attackState.ResetFrenzy();
    }
}
