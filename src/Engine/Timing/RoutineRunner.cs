/*
 * Drives routines from a list in starting order and keeps ended slots on a stack for reuse. Start
 * runs a routine up to its first wait at once; the two resume passes then move on those that are
 * due, and the pass after the frame also clears out the ended ones.
 */
namespace Ashvale.Engine.Timing;

/// <summary>Resumes routines in the order in which they were started.</summary>
internal static class RoutineRunner
{
    private static readonly List<RoutineSlot> Running = [];
    private static readonly Stack<RoutineSlot> Free = [];

    public static Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var slot = Free.TryPop(out var free) ? free : new RoutineSlot();
        slot.Begin(owner, steps);
        Running.Add(slot);
        // Taken before the first run: a routine that ends at once raises the generation, and a
        // later handle would seem to be running.
        var handle = new Routine(slot);
        slot.Resume();
        return handle;
    }

    public static void ResumeAfterPhysicsStep()
    {
        // The count is fixed first, so routines started during the pass wait for a later one.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i].IsDueAfterPhysicsStep)
                Running[i].Resume();
        }
    }

    public static void ResumeAfterFrame()
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i].IsDueAfterFrame)
                Running[i].Resume();
        }

        RecycleEnded();
    }

    // Slots are freed only here, where no routine is on the stack.
    private static void RecycleEnded()
    {
        int kept = 0;
        for (int i = 0; i < Running.Count; i++)
        {
            if (Running[i].HasEnded)
                Free.Push(Running[i]);
            else
                Running[kept++] = Running[i];
        }

        Running.RemoveRange(kept, Running.Count - kept);
    }
}
