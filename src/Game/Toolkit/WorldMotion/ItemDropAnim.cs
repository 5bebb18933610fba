/*
 * Runs a hop from one timer that each activation resets. The collider stays off until the timer
 * reaches HopTime, and from then on OnFrame leaves the object alone.
 */
namespace Ashvale.Game.Toolkit.WorldMotion;

/// <summary>The spinning hop of a dropped item, out of reach until it lands. One starts with most kills, so it uses timers.</summary>
public class ItemDropAnim : Component
{
    public required BoxCollider box;
    public float floatTime = 0.25f;
    public float oscillations = 3;
    public float floatDistance = 1;
    public float fallTime = 0.25f;
    public float floatExponent = 1.5f;
    public float fallExponent = 0.5f;

    private Vector3 position;
    private float timer;

    private float HopTime => floatTime + fallTime;

    /// <summary>
    /// Taken once, so every hop lands where the object stood at wake.
    /// </summary>
    protected override void OnWake() => position = Owner.LocalPosition;

    protected override void OnActivate()
    {
        timer = 0;
        box.Enabled = false;
    }

    protected override void OnFrame()
    {
        if (timer >= HopTime)
            return;

        timer += Clock.GameStep;
        // Rises to 1, then falls to 0. With the defaults, 0.3125 s is a quarter into the fall: 1 -
        // 0.25^0.5 = 0.5.
        float height = timer < floatTime
            ? MathF.Pow(timer / floatTime, floatExponent)
            : 1 - MathF.Pow(Maths.Clamp01((timer - floatTime) / fallTime), fallExponent);
        bool landed = timer >= HopTime;
        Owner.LocalPosition = landed ? position : position + Vector3.UnitY * (floatDistance * height);
        Owner.Rotation = landed ? 0 : oscillations * 360 * timer / HopTime;
        box.Enabled = landed;
    }
}
