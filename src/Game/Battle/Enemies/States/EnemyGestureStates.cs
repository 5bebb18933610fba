namespace Ashvale.Game.Battle.Enemies.States;

/// <summary>Jeers or roars until the clip ends.</summary>
public class EnemyTauntState : EnemyState
{
    public EnemyState nextState = null!;

    public override void OnStateEnter() => anim.Trigger("Taunt");

    public void OnTauntAnimEnd() => enemy.ChangeState(nextState);
}

/// <summary>Squares up to the base until the clip ends.</summary>
public class EnemyAttackTauntState : EnemyState
{
    public EnemyState nextState = null!;

    public override void OnStateEnter() => anim.Trigger("AttackTaunt");

    public void OnAttackTauntAnimEnd() => enemy.ChangeState(nextState);
}

/// <summary>Skids to a stop until the clip ends.</summary>
public class EnemyHaltState : EnemyState
{
    public EnemyState nextState = null!;

    public override void OnStateEnter() => anim.Trigger("Halt");

    public void OnHaltAnimEnd() => enemy.ChangeState(nextState);
}
