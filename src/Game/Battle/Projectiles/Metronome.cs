namespace Ashvale.Game.Battle.Projectiles;

/// <summary>Beats at an interval when asked once each physics step. Time left over counts toward the next beat.</summary>
internal struct Metronome
{
    private const float Tolerance = 1e-4f;

    private float elapsed;

    public bool Beat(float interval)
    {
        elapsed += Clock.PhysicsStep;
        if (elapsed < interval - Tolerance)
            return false;

        elapsed = Math.Min(elapsed - interval, interval);
        return true;
    }
}
