namespace Ashvale.Game.Battle.Enemies.States;

/// <summary>Fires missiles at the base from where the enemy stands.</summary>
public class EnemyProjectileAttackMoveState : EnemyAttackMoveState
{
    public required SceneObject shooter;
    public required EnemyPool.ID projectileID;

    /// <summary>How much of the first shot's wait has passed already when the enemy arrives.</summary>
    public float windupTime;

    public override void OnEnemyEnable() => hitTimer = windupTime;

    public override void OnEnemyAttack()
    {
        if (EnemyPool.Instantiate(projectileID, shooter.Position) is { } missile)
            missile.Get<EnemyProjectile>().damage = damage;
    }
}
