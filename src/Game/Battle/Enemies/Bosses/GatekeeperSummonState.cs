/*
 * Entry draws the number of formations and triggers the first clip. OnGatekeeperSummon brings on
 * one formation, and OnGatekeeperSummonAnimEnd either triggers the clip again or leaves through
 * the idle state for the charge. There is no timer here, so the state's progress depends on those
 * two calls.
 */
namespace Ashvale.Game.Battle.Enemies.Bosses;

/// <summary>Calls a few formations, one with each clip, and then prepares to charge.</summary>
public class GatekeeperSummonState : EnemyState
{
    public required EnemyIdleState nextState;
    public required EnemyState chargeState;
    public required EnemyContent summon;
    public required WavePool summonPattern;
    public int minSummons = 1;
    public int maxSummons = 3;
    public CameraShakeParameters cameraShake = new();
    private int summons;
    private int summonCount;

    public override void OnEnemyAwake()
    {
        base.OnEnemyAwake();
        summon.Prepare(summonPattern.GetCount());
    }

    public override void OnStateEnter()
    {
        // The + 1 lets the draw reach maxSummons, as the upper bound is left out.
        anim.Trigger("Summon");
        (summonCount, summons) = (0, Rng.Range(minSummons, maxSummons + 1));
    }

    public void OnGatekeeperSummon()
    {
        EnemyPool.Instantiate(summonPattern.GetWave(), summon.id);
        EnemyPool.PlayBattlecry(summon.id);
        CameraShaker.Shake(cameraShake);
    }

    public void OnGatekeeperSummonAnimEnd()
    {
        // Counts the finished clip before comparing: with summons at 2, the first end gives 1 and
        // repeats, the second gives 2 and leaves.
        if (++summonCount < summons)
        {
            anim.Trigger("Summon");
            return;
        }

        nextState.nextState = chargeState;
        enemy.ChangeState(nextState);
    }
}
