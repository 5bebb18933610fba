namespace Ashvale.Game.Toolkit.Settings;

/// <summary>Stops game time for as long as it is active.</summary>
public class PauseScript : Component
{
    /// <summary>The time scale whenever nothing pauses the game.</summary>
    public static float globalTimescale = 1;

    protected override void OnActivate() => Clock.TimeScale = 0;

    protected override void OnDeactivate() => Clock.TimeScale = globalTimescale;
}
