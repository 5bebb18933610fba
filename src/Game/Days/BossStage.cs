/*
 * Plays a boss day as one wave: Initialize prepares as many enemies as the formation holds,
 * SpawnWave places them, and OnStageEnd finishes the stage or opens a portal. With a portal, the
 * OnPortal routine takes over and raises onStageEnd itself.
 */
namespace Ashvale.Game.Days;

/// <summary>The single wave that ends a boss day, and the portal that sometimes opens after it.</summary>
public class BossStage : Stage
{
    public required EnemyContent enemy;
    public required PortalSettings portal;
    public required StageWave wave;
    public readonly Signal onPortalOpen = new();

    public override void Initialize()
    {
        averageWaveSize = wave.GetCount();
        enemy.Prepare(averageWaveSize);
    }

    public override void OnStageEnd()
    {
        if (portal.ShouldSpawnPortal())
            Run(OnPortal());
        else
            base.OnStageEnd();
    }

    public override int GetWaveCount() => 1;

    public override void SpawnWave(int waveNo)
    {
        EnemyPool.Instantiate(wave, enemy.id);
        EnemyPool.PlayBattlecry(enemy.id);
    }

    public override int GetGold(int stageNo) => Saturating.Multiply(wave.GetCount(), enemy.Get<EnemyBase>().GetGold(stageNo));

    public override double GetTotalHealth(int stageNo) => enemy.Get<EnemyBase>().GetTotalHealth(stageNo);

    private IEnumerator<Wait> OnPortal()
    {
        if (Preferences.GetInt("Vibrations") > 0)
            Host.Device.Vibrate();
        EnemyPool.GetPool(EnemyPool.ID.Portal).Prepare(1);
        var gate = EnemyPool.Instantiate(EnemyPool.ID.Portal, portal.GetPosition().WithZ())!.Get<Portal>();
        EnemyPool.PlayBattlecry(EnemyPool.ID.Portal);
        onPortalOpen.Raise();

        // The portal times out only if it outlives its lifetime, and then no jump is set. If it is
        // already dead by then, the loop goes on until no enemy is left.
        for (float age = 0; EnemyBase.count > 0;)
        {
            age += Clock.GameStep;
            if (age > portal.lifetime && !gate.IsDead())
            {
                gate.OnTimeout();
                onStageEnd.Raise();
                yield break;
            }
            yield return Wait.NextFrame;
        }
        // Set before onStageEnd is raised, so that listeners find the new jump. The text shows one
        // more: a jump of 2 reads as 3.
        Portal.stageJump = portal.GetStageJump();
        WorldCanvas.AddPortalText(gate.GetCenterPosition(), Portal.stageJump + 1);
        onStageEnd.Raise();
    }
}
