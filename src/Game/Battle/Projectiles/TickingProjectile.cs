namespace Ashvale.Game.Battle.Projectiles;

/// <summary>
/// An area that stays where it is and hurts everyone in it again and again. Its box blinks, since each time that the box comes
/// back on every enemy inside meets it anew.
/// </summary>
public abstract class TickingProjectile : Projectile
{
    public float tickRate = 0.2f;

    private Metronome blinks;

    protected void StartTicking() => (blinks, box.Enabled) = (default, true);

    protected override void Fly()
    {
        if (blinks.Beat(tickRate * 0.5f))
            box.Enabled = !box.Enabled;
    }

    protected override void OnEnemyCollisionDestroyProjectile(EnemyBase enemy) { }

    protected override void OnOrbitalCollisionDestroyProjectile() { }
}
