namespace Ashvale.Game.Battle.Enemies.States;

/// <summary>Advances in lunges: its clip gives the body an impulse, and drag does the rest.</summary>
public class EnemySlideToAttackState : EnemyMoveToAttackState
{
    public required Body rigid;

    public override void UpdateState() => TestEdges();

    public override void OnStateExit()
    {
        base.OnStateExit();
        rigid.velocity = Vector2.Zero;
    }

    public void OnEnemyMovement()
    {
        if (enemy.activeState == this)
            rigid.AddImpulse(new Vector2(-movementSpeed.X * enemy.movementMultiplier, 0));
    }
}
