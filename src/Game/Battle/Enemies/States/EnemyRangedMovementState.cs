namespace Ashvale.Game.Battle.Enemies.States;

/// <summary>Walks to a line short of the base, then hands over.</summary>
public class EnemyRangedMovementState : EnemyMovementState
{
    public EnemyState nextState = null!;
    public float toAttackPosition;

    public override void UpdateState()
    {
        if (X > toAttackPosition)
        {
            base.UpdateState();
            return;
        }

        X = toAttackPosition;
        enemy.ChangeState(nextState);
    }
}
