namespace Ashvale.Game.Battle.Enemies.Bosses;

/// <summary>Blows that come ever more slowly and multiply in force, until a spell pushes the Ancient off. Slows do not help.</summary>
public class AncientAttackState : EnemyAttackMoveState
{
    private readonly CameraShakeParameters cameraShake = new();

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
        cameraShake.shakeAmount = baseCameraShake.shakeAmount + addCameraShake.shakeAmount * earlierBlows;
        cameraShake.shakeDuration = baseCameraShake.shakeDuration + addCameraShake.shakeDuration * earlierBlows;
        cameraShake.shakeDecay = baseCameraShake.shakeDecay + addCameraShake.shakeDecay * earlierBlows;
        CameraShaker.Shake(cameraShake);
    }

    protected override void UpdateAttack() => AdvanceRhythm(Clock.GameStep, hitRate * hitStreak);
}
