/*
 * Winds fire rate and damage up on one timer: RunController starts RampUp beside the base firing
 * routine, RampUp moves the timer and rewrites the sheet's damage each frame, and
 * GetVolleyCooldown divides by the agility the timer gives.
 */
namespace Ashvale.Game.Battle.Player;

/// <summary>A weapon that starts slow and weak and winds up for as long as it is fired.</summary>
public class RampUpPlayerController : PlayerController
{
    public float initialAgility = 0.5f;
    public float endAgility = 2;
    public float initialDamage = 0.5f;
    public float endDamage = 2;
    public float rampUpTime = 10;
    public float rampDownSpeed = 5;

    private float rampUpTimer;

    public float GetRampFactor() => rampUpTimer / rampUpTime;

    public float GetRampedCooldown(float cooldown) => cooldown / Maths.Lerp(initialAgility, endAgility, GetRampFactor());

    protected override IEnumerator<Wait> RunController(float cooldown)
    {
        Run(RampUp());
        return base.RunController(cooldown);
    }

    protected override float GetVolleyCooldown(float cooldown) => GetRampedCooldown(cooldown);

    private IEnumerator<Wait> RampUp()
    {
        // Read once, before the loop overwrites it; read again each frame, the factor would
        // compound.
        double damage = shooter.stats.damage;
        while (true)
        {
            rampUpTimer = Ramp.Step(rampUpTimer, IsFire() || autoPlay, rampDownSpeed);
            shooter.stats.damage = damage * Maths.Lerp(initialDamage, endDamage, GetRampFactor());
            yield return Wait.NextFrame;
        }
    }
}
