namespace Ashvale.Game.Battle.Enemies.Bosses;

/// <summary>Stands dazed for a while.</summary>
public class BossHitState : EnemyIdleState
{
    protected override void OnIdleEnter() => anim.Trigger("Hit");
}

/// <summary>Reels back to its line, in the other band of the field each time.</summary>
public class BossHitBackState : EnemyLerpBackState
{
    public override void OnStateEnter()
    {
        base.OnStateEnter();
        AlternateHeight();
        anim.Trigger("Hit");
    }
}

/// <summary>Staggers a short way straight back.</summary>
public class BossKnockbackState : EnemyLerpBackState
{
    public float knockbackDistance = 1;

    public override void OnStateEnter()
    {
        base.OnStateEnter();
        toLerpPosition = fromLerpPosition + Vector2.UnitX * knockbackDistance;
        anim.Trigger("Hit");
    }
}
