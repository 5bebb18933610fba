/*
 * Pauses and hops alternate: move flips whenever phaseLeft falls below zero, and the inherited
 * walk runs only while move is set. OnEnemyEnable works out the pause and the starting delay for
 * each life, whereas OnStateEnter restarts only the hop cycle.
 */
namespace Ashvale.Game.Battle.Enemies.States;

/// <summary>Advances in hops, with pauses that shorten on later days. The ranks of a formation take off one after another.</summary>
public class EnemyJumpToAttackState : EnemyMovementState
{
    public EnemyAttackState attackState = null!;
    public TimeBeforeMove timeBeforeMoveFormula = new();
    public float timeBeforeMove = 1;
    public float moveTime = 0.875f;
    public float initialDelayPerUnitX = 0.1f;
    private bool move;
    private float delay;
    private float phaseLeft;

    public override void OnEnemyEnable()
    {
        timeBeforeMove = timeBeforeMoveFormula.GetTimeBeforeMove(enemy.level);
        // At 0.1 a unit, an enemy 3 units right of the spawn origin waits 0.3 seconds; one at the
        // origin or left of it does not wait.
        delay = (X - Stage.spawnOrigin.X) * initialDelayPerUnitX;
    }

    public override void OnStateEnter() => (move, phaseLeft) = (false, 0);

    public override void UpdateState()
    {
        if (delay > 0)
        {
            // Plain game time, so a slow stretches the hops and pauses but not this delay.
            delay -= Clock.GameStep;
            return;
        }

        phaseLeft -= SlowedStep;
        if (phaseLeft < 0)
        {
            move = !move;
            // Adding keeps the overshoot: from -0.02, a hop of 0.875 has 0.855 left, so long
            // frames do not stretch the rhythm.
            phaseLeft += move ? moveTime : timeBeforeMove;
            if (move)
                anim.Trigger("Move");
        }

        if (move)
            base.UpdateState();
    }

    protected override void OnCollideBase() => enemy.ChangeState(attackState);

    /// <summary>The pause between hops, blended from one day to another.</summary>
    public class TimeBeforeMove
    {
        public float timeBeforeMoveA = 1;
        public float timeBeforeMoveB = 0.625f;
        public int stageA = 50;
        public int stageB = 100;

        /// <summary>
        /// With the default values, day 75 is halfway and gives 0.8125.
        /// </summary>
        public float GetTimeBeforeMove(int level) => Maths.Lerp(timeBeforeMoveA, timeBeforeMoveB, Maths.InverseLerp(stageA, stageB, level));
    }
}
