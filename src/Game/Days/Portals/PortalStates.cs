namespace Ashvale.Game.Days.Portals;

/// <summary>The portal opens and stands.</summary>
public class PortalState : EnemyState
{
    public required LerpComponent deathAnim;

    public override void OnStateEnter()
    {
        base.OnStateEnter();
        deathAnim.OnLerp();
    }
}

/// <summary>The portal closes: its opening, backwards and twice as fast.</summary>
public class PortalDeathState : EnemyDeathState
{
    public required LerpComponent deathAnim;

    protected override void OnDeathAudio() => EnemyPool.PlayDeath(EnemyPool.ID.Portal);

    protected override void OnDeathEnter()
    {
        enemy.GeneratePickup();
        deathAnim.OnLerp(OnEnemyDeathAnimEnd, -2);
        OnDeathAudio();
    }
}
