/*
 * Scales the shooter's damage and fire rate by factors that climb with rampUpTimer. The RampUp
 * routine writes both stats once a frame, and Reload only sets the timer back to 0, from which the
 * running routine climbs again. Current picks the shooter for both the cooldown test and the shot.
 */
namespace Ashvale.Game.Battle.Heroes.Controllers;

/// <summary>Begins each day slow and weak, and grows to more than full strength.</summary>
public class RampUpAIController : AIController
{
    public float initialAgility = 0.5f;
    public float endAgility = 2;
    public float initialDamage = 0.5f;
    public float endDamage = 2;
    public float rampUpTime = 10;
    public float rampUpTimer;

    /// <summary>Takes over at full strength, if set.</summary>
    public Shooter? rampedShooter;

    private Shooter Current => rampUpTimer >= rampUpTime && rampedShooter is not null ? rampedShooter : shooter;

    public override void Load(float playerDamage, int level, int ascension)
    {
        base.Load(playerDamage, level, ascension);
        rampUpTime = heroContent.GetStat("ramp_duration", level, ascension);
        if (rampedShooter is not null)
        {
            rampedShooter.Load(playerDamage, heroContent, level, ascension);
            // Scaled once to the end factors, because RampUp only touches the ordinary shooter.
            rampedShooter.stats.damage *= endDamage;
            rampedShooter.stats.firerate *= endAgility;
        }
        // Without this, a second Load would leave two RampUp loops writing the same stats.
        StopRoutines();
        Run(RampUp());
    }

    public override void Reload()
    {
        base.Reload();
        rampUpTimer = 0;
    }

    public override bool CanFire() => fireRateTimer > Current.GetFiringCooldown();

    protected override void OnShoot(SceneObject? enemy) => Fire(Current, enemy, audioSource);

    private IEnumerator<Wait> RampUp()
    {
        var stats = shooter.stats;
        // The factors apply to these loaded values, not to the last frame's result, which would
        // compound.
        var (damage, firerate) = (stats.damage, stats.firerate);
        while (true)
        {
            // A duration of 0 counts as finished and avoids the division. With the default fields,
            // 5 of 10 seconds gives 0.5 and a factor of 1.25.
            float progress = rampUpTime > 0 ? rampUpTimer / rampUpTime : 1;
            stats.damage = damage * Maths.Lerp(initialDamage, endDamage, progress);
            stats.firerate = firerate * Maths.Lerp(initialAgility, endAgility, progress);
            yield return Wait.NextFrame;
            rampUpTimer = Math.Min(rampUpTime, rampUpTimer + Clock.GameStep);
        }
    }
}
