namespace Ashvale.Game.Battle.Enemies.States;

/// <summary>Stands still for a while, then hands over. Slows do not lengthen the wait.</summary>
public class EnemyIdleState : EnemyState
{
    public EnemyState nextState = null!;
    public float idleTime = 2;
    private float idleTimer;

    public override void OnStateEnter()
    {
        OnIdleEnter();
        idleTimer = 0;
    }

    public override void UpdateState()
    {
        idleTimer += Clock.GameStep;
        if (idleTimer > idleTime)
            enemy.ChangeState(nextState);
    }

    protected virtual void OnIdleEnter() => anim.Trigger("Idle");
}
