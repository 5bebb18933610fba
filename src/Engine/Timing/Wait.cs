namespace Ashvale.Engine.Timing;

/// <summary>What a routine yields. A timed wait lasts at least until the next frame.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float seconds = 0, Routine other = default) => (Kind, Duration, Other) = (kind, seconds, other);

    public static Wait NextFrame => default;
    public static Wait PhysicsStep => new(WaitKind.PhysicsStep);

    internal WaitKind Kind { get; }
    internal float Duration { get; }
    internal Routine Other { get; }

    /// <summary>Waits on game time, or on real time when <paramref name="gameTime"/> is false.</summary>
    public static Wait Seconds(float seconds, bool gameTime = true) => new(gameTime ? WaitKind.GameTime : WaitKind.RealTime, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, seconds);

    /// <summary>Waits until another routine has ended or been stopped: <c>yield return Wait.For(Run(Inner()));</c></summary>
    public static Wait For(Routine routine) => new(WaitKind.Routine, other: routine);
}

internal enum WaitKind : byte { Frame, PhysicsStep, GameTime, RealTime, Routine }
