/*
 * Entering only triggers the clip; OnKongShockwave then releases the first segment with the damage
 * and shake that KongMovementState set before the change, and the state lasts until
 * OnKongShockwaveEnd hands over to nextState.
 */
namespace Ashvale.Game.Battle.Enemies.Kong;

/// <summary>Pounds the ground and sends one shockwave at the base.</summary>
public class KongShockwaveState : EnemyState
{
    public required SceneObject shooter;
    public EnemyState nextState = null!;
    public float damage;
    public CameraShakeParameters cameraShake = new();

    public override void OnStateEnter() => anim.Trigger("Shockwave");

    public void OnKongShockwave()
    {
        EnemyAudio.PlayOnShockwave();
        KongShockwave.Spawn(shooter.Position, damage);
        CameraShaker.Shake(cameraShake);
    }

    public void OnKongShockwaveEnd() => enemy.ChangeState(nextState);
}
