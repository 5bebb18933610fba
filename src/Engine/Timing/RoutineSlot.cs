/*
 * Holds one routine's steps, its current wait and its place in its owner's linked list, newest
 * first. Begin links the slot in, Resume runs the steps and notes what to wait for, the two due
 * properties test that wait against the clock, and End unlinks and clears the slot.
 */
namespace Ashvale.Engine.Timing;

/// <summary>The running state of one routine. Slots are reused; <see cref="Generation"/> tells one use from the next.</summary>
internal sealed class RoutineSlot
{
    /// <summary>
    /// Clock times are sums of rounded steps, so one that falls a hair short still counts as
    /// reached.
    /// </summary>
    private const double Tolerance = 1e-6;

    private IEnumerator<Wait>? steps;
    private Component? owner;
    private Wait wait;
    private double due;
    private long waitingSince;

    public int Generation { get; private set; }
    public bool HasEnded => steps is null;
    public RoutineSlot? NextOfOwner { get; private set; }

    public bool IsDueAfterPhysicsStep => !HasEnded && wait.Kind == WaitKind.PhysicsStep;

    /// <summary>
    /// A wait on another routine has no frame test, so it can end in the same pass as that routine.
    /// </summary>
    public bool IsDueAfterFrame => !HasEnded && wait.Kind switch
    {
        WaitKind.Frame => Clock.Frame > waitingSince,
        WaitKind.GameTime => Clock.GameTime >= due && Clock.Frame > waitingSince,
        WaitKind.RealTime => Clock.RealTime >= due && Clock.Frame > waitingSince,
        WaitKind.Routine => !wait.Other.IsRunning,
        _ => false,
    };

    public void Begin(Component component, IEnumerator<Wait> routine)
    {
        (owner, steps, NextOfOwner) = (component, routine, component.FirstRoutine);
        component.FirstRoutine = this;
    }

    /// <summary>Runs up to the next wait. The routine may stop itself on the way.</summary>
    public void Resume()
    {
        // Held locally because End clears the field, even from within MoveNext when the routine
        // stops itself.
        var running = steps!;
        try
        {
            do
            {
                if (!running.MoveNext())
                    End();
                if (HasEnded)
                    return;
                // A wait on a routine that has already ended is skipped and the steps run on at
                // once.
                wait = running.Current;
            }
            while (wait.Kind == WaitKind.Routine && !wait.Other.IsRunning);
        }
        catch (Exception error) when (Log.Survives(error))
        {
            End();
            return;
        }

        waitingSince = Clock.Frame;
        // Matters only to timed waits: 2 seconds from time 10 are due at 11.999999.
        due = (wait.Kind == WaitKind.GameTime ? Clock.GameTime : Clock.RealTime) + wait.Duration - Tolerance;
    }

    public void End()
    {
        // Already ended; a second call must not raise the generation again.
        if (owner is null)
            return;

        if (owner.FirstRoutine == this)
        {
            owner.FirstRoutine = NextOfOwner;
        }
        else
        {
            var before = owner.FirstRoutine!;
            while (before.NextOfOwner != this)
                before = before.NextOfOwner!;
            before.NextOfOwner = NextOfOwner;
        }

        (owner, steps, NextOfOwner, wait) = (null, null, null, default);
        // Makes every handle to this use stale before the slot serves another routine.
        Generation++;
    }
}
