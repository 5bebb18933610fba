namespace Ashvale.Engine.Timing;

/// <summary>
/// Game time, which follows <see cref="TimeScale"/>, and real time, which does not. The calendar is <see cref="Host.Now"/>.
/// </summary>
public static class Clock
{
    public const float DefaultPhysicsStep = 1 / 60f;

    private static float frameGameStep;
    private static double physicsDebt;

    static Clock() => ProcessState.OnReset(Reset);

    /// <summary>The speed of game time; 0 stops it. A change counts from the next frame.</summary>
    public static float TimeScale { get; set => field = Math.Max(0, value); } = 1;

    /// <summary>Seconds of game time between two physics steps.</summary>
    public static float PhysicsStep { get; set => field = Math.Max(0.001f, value); } = DefaultPhysicsStep;

    /// <summary>The most real time that one frame may count, however long it took.</summary>
    public static float MaxStep { get; set; } = 0.1f;

    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>Game seconds of this frame, or of the physics step while one runs.</summary>
    public static float GameStep { get; private set; }

    public static float RealStep { get; private set; }
    public static double GameTime { get; private set; }
    public static double RealTime { get; private set; }
    public static long Frame { get; private set; }

    /// <summary>How far this frame lies between the last physics step and the next, from 0 to 1.</summary>
    public static float PhysicsProgress => Maths.Clamp01((float)(physicsDebt / PhysicsStep));

    public static float Step(bool gameTime) => gameTime ? GameStep : RealStep;

    internal static void BeginFrame(float seconds)
    {
        Frame++;
        RealStep = Math.Clamp(seconds, 0, MaxStep);
        GameStep = frameGameStep = RealStep * TimeScale;
        RealTime += RealStep;
        GameTime += GameStep;
        physicsDebt += GameStep;
    }

    internal static bool BeginPhysicsStep()
    {
        if (physicsDebt < PhysicsStep - 1e-7)
            return false;

        physicsDebt -= PhysicsStep;
        GameStep = PhysicsStep;
        return true;
    }

    internal static void EndPhysicsStep() => GameStep = frameGameStep;

    private static void Reset()
    {
        TimeScale = 1;
        PhysicsStep = DefaultPhysicsStep;
        MaxStep = 0.1f;
        GameStep = RealStep = frameGameStep = 0;
        GameTime = RealTime = physicsDebt = 0;
    }
}
