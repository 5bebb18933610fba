namespace Ashvale.Game.Battle.Heroes.Shooters;

/// <summary>Puts a strike on one enemy. Its hero fires it at every enemy at once.</summary>
public class LilithShooter : TargetedShooter
{
    private const int EndlessModePoolSize = 10;

    public Vector3 projectilePosition = new(0, 0, Depth);

    public override int Fire(SceneObject enemy)
    {
        if (enemy.Layer != (int)Layer.ENEMY || enemy.Get<EnemyBase>() is not { } struck || !struck.IsInPlay() || projectilePool is null)
            return 0;
        projectilePool.Instantiate(projectilePosition)?.Get<TargetedEnemySpell>().SetTarget(struck, stats.damage);
        return 1;
    }

    protected override int GetProjectilePoolBaseCount() =>
        Campaign.Mode == GAMEMODE.CAMPAIGN ? (int)Stage.averageWaveSize : EndlessModePoolSize;
}
