namespace Ashvale.Game.Battle.Enemies.States;

/// <summary>An attack that a knockback breaks off: the enemy has to walk up again.</summary>
public class EnemyAttackMoveState : EnemyAttackState
{
    public EnemyMovementState moveState = null!;
    public float knockbackAllowance = 0.05f;
    private float attackPosition;

    public override void OnStateEnter() => attackPosition = X;

    public override void UpdateState()
    {
        if (X - attackPosition > knockbackAllowance)
            enemy.ChangeState(moveState);
        else
            UpdateAttack();
    }
}
