namespace Ashvale.Engine;

/// <summary>The order of a frame. Whoever hosts the game calls <see cref="Step"/> and, when it wants a picture, draws.</summary>
public static class GameLoop
{
    private static readonly List<Action> AtEnd = [];
    private static bool stepping;

    static GameLoop() => ProcessState.OnReset(() =>
    {
        stepping = false;
        AtEnd.Clear();
    });

    /// <summary>
    /// Runs <paramref name="action"/> once the frame under way has ended, or at once between frames. A frame that throws leaves it to
    /// the end of the next one.
    /// </summary>
    public static void AtEndOfFrame(Action action)
    {
        if (stepping)
            AtEnd.Add(action);
        else
            action();
    }

    /// <summary>Advances the game by one frame that took <paramref name="seconds"/> of real time.</summary>
    public static void Step(float seconds)
    {
        stepping = true;
        Clock.BeginFrame(seconds);
        SceneDirector.BeginFrame();
        Host.RunPosted();
        Notifications.ShowDue();
        Pointer.BeginFrame();

        Lifecycle.RunStarts();
        PointerRouter.Route();
        while (Clock.BeginPhysicsStep())
            StepPhysics();

        Lifecycle.VisitFrame();
        RoutineRunner.ResumeAfterFrame();
        Lifecycle.VisitAnimate();
        Lifecycle.VisitLateFrame();
        Lifecycle.RunStarts();
        Lifecycle.RunDestruction();
        Canvas.LayOutAll();

        stepping = false;
        foreach (var action in AtEnd.ToArray())
            action();
        AtEnd.Clear();
    }

    /// <summary>Tells the game that its window gained or lost the focus.</summary>
    public static void SetFocus(bool focused)
    {
        // A button that is let go in another window is never heard of, so the press ends here, without a click.
        if (!focused)
            Pointer.ReportLost();
        Lifecycle.ReportFocus(focused);
    }

    private static void StepPhysics()
    {
        Lifecycle.RunStarts();
        Body.BeginStep();
        Lifecycle.VisitPhysicsStep();
        Body.MoveAll();
        Lifecycle.RunStarts();
        PhysicsWorld.ReportContacts();
        RoutineRunner.ResumeAfterPhysicsStep();
        Clock.EndPhysicsStep();
    }
}
