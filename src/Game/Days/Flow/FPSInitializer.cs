namespace Ashvale.Game.Days.Flow;

/// <summary>Sets the frame rate and the longest time step, once in the life of the process.</summary>
public class FPSInitializer : Component
{
    public static bool initialized;

    protected override void OnWake()
    {
        if (initialized)
            return;
        Clock.TargetFrameRate = 60;
        Clock.MaxStep = 0.1f;
        initialized = true;
    }
}
