namespace Ashvale.Game.Battle.Enemies.States;

/// <summary>An attack whose blows shake the camera.</summary>
public class EnemyHeavyAttackState : EnemyAttackState
{
    public CameraShakeParameters cameraShake = new();

    public override void OnEnemyAttack()
    {
        base.OnEnemyAttack();
        CameraShaker.Shake(cameraShake);
    }
}
