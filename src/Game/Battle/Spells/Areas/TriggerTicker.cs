namespace Ashvale.Game.Battle.Spells.Areas;

/// <summary>
/// Switches a collider on and off, so that whatever stands in it is met anew at every tick. It counts physics steps: by frames, a
/// fast game would lose ticks.
/// </summary>
public class TriggerTicker : Component
{
    public required Collider col;
    public float tickRate = 0.25f;

    /// <summary>How long the collider stays on at each tick.</summary>
    public float tickLifetime = 1 / 30f;

    private float age;

    public float GetTickRate() => tickRate;

    protected override void OnActivate() => (age, col.Enabled) = (0, true);

    protected override void OnPhysicsStep()
    {
        col.Enabled = age % tickRate < Math.Max(tickLifetime, Clock.PhysicsStep);
        age += Clock.PhysicsStep;
    }
}
