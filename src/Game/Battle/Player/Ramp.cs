namespace Ashvale.Game.Battle.Player;

/// <summary>The wind-up shared by a ramping weapon and its glow.</summary>
internal static class Ramp
{
    private const float LongestTimer = 10;

    /// <summary>The timer one frame later: it climbs while the weapon is in use and otherwise falls, much faster.</summary>
    public static float Step(float timer, bool inUse, float rampDownSpeed) =>
        Math.Clamp(timer + Clock.GameStep * (inUse ? 1 : -rampDownSpeed), 0, LongestTimer);
}
