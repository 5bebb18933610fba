/*
 * The inherited movement runs first in each update, then the vertical speed is pointed back into
 * the band, until contact with the base lands the impact and hands over to nextState.
 */
namespace Ashvale.Game.Battle.Enemies.Bosses;

/// <summary>Zigzags between two heights and rams the base.</summary>
public class BossMovementState : EnemyMovementState
{
    public EnemyState nextState = null!;
    public float minY = -3.5f;
    public float maxY = 3.5f;
    public int impactDamage = 1;
    public CameraShakeParameters cameraShake = new();

    public override void UpdateState()
    {
        base.UpdateState();
        float y = Owner.Position.Y;
        // The sign is set, not flipped, so a boss still outside in the next update keeps heading
        // inwards: above maxY, a speed of 2 becomes -2 and stays -2.
        if (y < minY)
            movementSpeed.Y = MathF.Abs(movementSpeed.Y);
        else if (y > maxY)
            movementSpeed.Y = -MathF.Abs(movementSpeed.Y);
    }

    protected override void OnCollideBase() => OnBaseHit();

    protected virtual void OnBaseHit()
    {
        enemy.OnBaseHit(impactDamage, particleEffects: true);
        CameraShaker.Shake(cameraShake);
        enemy.ChangeState(nextState);
    }
}
