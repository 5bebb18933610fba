/*
 * Two timers start together on entry, one spacing the hits on the base and the other ending the
 * breath, while the flames are switched on and off with the state.
 */
namespace Ashvale.Game.Battle.Enemies.Bosses;

/// <summary>The dragon pours fire on the base from afar.</summary>
public class DragonBreathState : EnemyState
{
    public required SceneObject breathAnim;
    public DragonMovementState nextState = null!;
    public int breathDamage = 10;
    public float hitRate = 1;
    public float breathTime = 3;
    public CameraShakeParameters cameraShake = new();
    private float hitTimer;
    private float breathTimer;

    public override void OnStateEnter()
    {
        breathAnim.Active = true;
        anim.Trigger("Attack");
        hitTimer = breathTimer = 0;
    }

    public override void UpdateState()
    {
        hitTimer += Clock.GameStep;
        breathTimer += Clock.GameStep;
        if (hitTimer > hitRate)
        {
            enemy.OnBaseHit(breathDamage, particleEffects: false);
            CameraShaker.Shake(cameraShake);
            // Keeps the overshoot so that long frames do not delay later hits: a hit at 1.02
            // leaves 0.02 towards the next.
            hitTimer -= hitRate;
        }

        // Tested after the hit, because with the defaults the third hit falls due at about the
        // moment the breath ends.
        if (breathTimer > breathTime)
            enemy.ChangeState(nextState);
    }

    public override void OnStateExit() => breathAnim.Active = false;
}
