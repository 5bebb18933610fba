/*
 * Holds still with its collider off after SetDirection, which only stores the course. Once Age
 * passes the delay, Fly calls RunLaunch at each step to release the blade, arm the collider and,
 * in the end, trigger the exit. Fly also reflects the blade at the field's edges.
 */
namespace Ashvale.Game.Battle.Projectiles;

/// <summary>A blade that hovers, launches, bounces about the field and cuts a share of each enemy's health on top of its damage.</summary>
public class EldenProjectile : Projectile
{
    public float z = -10;

    /// <summary>Its "Exit" animation must end the blade.</summary>
    public required Animator anim;

    public float lifetime = 5;
    public float delay = 0.5f;
    public float boxDelay = 0.1f;
    public AudioSourceComponent? hitAudio;
    public float bloodrazor;

    private Vector2 launchDirection;
    private bool launched;
    private bool exiting;

    public void SetStats(ShooterStatsheet stats, float bloodrazor)
    {
        SetStats(stats);
        this.bloodrazor = bloodrazor;
    }

    public override void SetDirection(Vector2 direction, float angle)
    {
        (launchDirection, this.direction) = (direction, Vector2.Zero);
        (launched, exiting, box.Enabled) = (false, false, false);
        Owner.LocalPosition = Owner.LocalPosition with { Z = 0 };
    }

    protected override void Fly()
    {
        if (Age >= delay)
            RunLaunch(Age - delay);

        base.Fly();
        if (destroyed || WorldBorder.EdgeMet(box.Bounds, direction) is not { } normal)
            return;

        direction = Vector2.Reflect(direction, normal);
        Owner.Rotation = direction.Angle();
        Advance(2 * shotSpeed);
    }

    protected override bool OnEnemyCollision(EnemyBase enemy)
    {
        // Asked before the base call, which may kill the enemy and so silence the sound of the
        // killing hit.
        if (!enemy.IsDead())
            hitAudio?.Play();
        return base.OnEnemyCollision(enemy);
    }

    /// <summary>
    /// The share is of the health left before this blow and is not multiplied by a critical hit:
    /// 200 health at 0.05 adds 10.
    /// </summary>
    protected override void DamageEnemy(EnemyBase enemy, double damage, Color color, bool critical) =>
        base.DamageEnemy(enemy, damage + enemy.GetCurrentHealth() * bloodrazor, color, critical);

    private void RunLaunch(float sinceLaunch)
    {
        if (!launched)
            (launched, direction) = (true, launchDirection);

        if (!box.Enabled)
        {
            box.Enabled = sinceLaunch >= boxDelay;
            // Z slides from 0 to its final value as the collider's delay runs: by default, 0.05
            // seconds after launch it is -5.
            Owner.LocalPosition = Owner.LocalPosition with { Z = box.Enabled ? z : z * sinceLaunch / boxDelay };
        }

        // Counted from the launch, so by default the exit comes at an Age of 5.5.
        if (sinceLaunch >= lifetime && !exiting)
        {
            exiting = true;
            anim.Trigger("Exit");
        }
    }
}
