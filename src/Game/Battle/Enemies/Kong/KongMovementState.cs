namespace Ashvale.Game.Battle.Enemies.Kong;

/// <summary>Kong's walk, which stops once at each of its points to pound the ground.</summary>
public class KongMovementState : EnemyMovementState
{
    public required KongShockwaveState shockwaveState;
    public required EnemyAttackState attackState;
    public ShockwavePoint[] shockwavePoints = [new()];
    private int shockwavePoint;

    public override void OnEnemyEnable() => shockwavePoint = 0;

    public override void OnStateEnter() => anim.SetBool("Move", true);

    public override void OnStateExit() => anim.SetBool("Move", false);

    public override void UpdateState()
    {
        base.UpdateState();
        if (shockwavePoint >= shockwavePoints.Length || X >= shockwavePoints[shockwavePoint].position)
            return;

        var point = shockwavePoints[shockwavePoint++];
        (shockwaveState.damage, shockwaveState.cameraShake) = (point.damage, point.cameraShake);
        enemy.ChangeState(shockwaveState);
    }

    protected override void OnCollideBase() => enemy.ChangeState(attackState);

    /// <summary>The world x at which a shockwave is released, and its force.</summary>
    public class ShockwavePoint
    {
        public float position;
        public float damage;
        public CameraShakeParameters cameraShake = new();
    }
}
