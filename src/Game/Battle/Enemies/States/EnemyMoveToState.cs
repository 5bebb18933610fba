namespace Ashvale.Game.Battle.Enemies.States;

/// <summary>Walks to the base, then hands over to any state.</summary>
public class EnemyMoveToState : EnemyMovementState
{
    public EnemyState nextState = null!;

    protected override void OnCollideBase() => enemy.ChangeState(nextState);
}
