/*
 * Entering the walk starts the Summon routine and leaving it stops that routine, so formations
 * come only while the state lasts; the enemies they need are prepared once, when the boss awakes.
 */
namespace Ashvale.Game.Battle.Enemies.Bosses;

/// <summary>The Ancient's walk, which calls up formation after formation for as long as it lasts.</summary>
public class AncientMoveState : EnemyRangedMovementState
{
    public required EnemyPool.ID[] summonedEnemy;
    public required StageWave summonWave;
    public float summonRate = 1.5f;

    public override void OnEnemyAwake()
    {
        base.OnEnemyAwake();
        // Any of these ids may be picked for a formation, so each is prepared for a full wave.
        foreach (var id in summonedEnemy)
            EnemyPool.GetPool(id).Prepare(summonWave.GetCount());
    }

    public override void OnStateEnter()
    {
        anim.SetBool("Move", true);
        Run(Summon());
    }

    public override void OnStateExit()
    {
        anim.SetBool("Move", false);
        StopRoutines();
    }

    private IEnumerator<Wait> Summon()
    {
        while (true)
        {
            // The wait comes first, so a walk shorter than summonRate summons nothing.
            yield return Wait.Seconds(summonRate);
            var id = Rng.Pick(summonedEnemy);
            EnemyPool.Instantiate(summonWave, id);
            EnemyPool.PlayBattlecry(id);
        }
    }
}
