namespace Ashvale.Game.Battle.Enemies;

/// <summary>A missile whose impact shakes the camera.</summary>
public class EnemyHeavyProjectile : EnemyProjectile
{
    public CameraShakeParameters param = new();

    protected override void OnHitBase()
    {
        base.OnHitBase();
        CameraShaker.Shake(param);
    }
}
