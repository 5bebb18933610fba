namespace Ashvale.Engine.Input;

/// <summary>
/// The mouse or the first finger, and the back key. The host reports what happens; the game reads one steady state a frame.
/// A press and release within one frame are played out over two, so no tap is lost.
/// </summary>
public static class Pointer
{
    private static readonly Queue<(Vector2 Position, bool Held)> Changes = [];
    private static Vector2 reportedPosition;
    private static float reportedWheel;
    private static bool reportedBack;

    static Pointer() => ProcessState.OnReset(() =>
    {
        Changes.Clear();
        (reportedPosition, reportedWheel, reportedBack, IsHeld) = (default, 0, false, false);
        BeginFrame();
    });

    /// <summary>In interface units from the centre of the view, y up.</summary>
    public static Vector2 Position { get; private set; }

    public static bool IsHeld { get; private set; }
    public static bool WasPressed { get; private set; }
    public static bool WasReleased { get; private set; }

    /// <summary>Notches turned in this frame; positive is away from the player.</summary>
    public static float Wheel { get; private set; }

    public static bool BackWasPressed { get; private set; }

    public static void ReportMove(Vector2 position) => reportedPosition = position;

    public static void ReportButton(bool held) => Changes.Enqueue((reportedPosition, held));

    public static void ReportWheel(float notches) => reportedWheel += notches;

    public static void ReportBack() => reportedBack = true;

    /// <summary>Ends the press that is going on or waiting, which then clicks nothing.</summary>
    internal static void ReportLost()
    {
        Changes.Clear();
        if (IsHeld)
            ReportButton(held: false);
        PointerRouter.CancelClick();
    }

    internal static void BeginFrame()
    {
        bool wasHeld = IsHeld;
        (Position, IsHeld) = Changes.TryDequeue(out var change) ? change : (reportedPosition, IsHeld);
        WasPressed = IsHeld && !wasHeld;
        WasReleased = wasHeld && !IsHeld;
        (Wheel, reportedWheel) = (reportedWheel, 0);
        (BackWasPressed, reportedBack) = (reportedBack, false);
    }
}
