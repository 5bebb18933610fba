namespace Ashvale.Game.Battle.Enemies.Bosses;

/// <summary>Blows that come ever more slowly and multiply in force, until a spell pushes the Ancient off. Slows do not help.</summary>
public class AncientAttackState : EnemyAttackMoveState
{
    public CameraShakeParameters baseCameraShake = new();
    public CameraShakeParameters addCameraShake = new();
    public int hitStreak = 1;

    public override void OnStateEnter()
    {
        base.OnStateEnter();
        (hitStreak, hitTimer) = (1, hitRate);
    }

    public override void OnEnemyAttack()
    {
        enemy.OnBaseHit(int.CreateSaturating(MathF.Pow(damage, hitStreak)), particleEffects: true);
        int earlierBlows = hitStreak++ - 1;
        CameraShaker.Shake(
            baseCameraShake.shakeAmount + addCameraShake.shakeAmount * earlierBlows,
            baseCameraShake.shakeDuration + addCameraShake.shakeDuration * earlierBlows,
            baseCameraShake.shakeDecay + addCameraShake.shakeDecay * earlierBlows);
    }

    protected override void UpdateAttack() => AdvanceRhythm(Clock.GameStep, hitRate * hitStreak);
}
