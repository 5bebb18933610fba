namespace Ashvale.Engine.Timing;

/// <summary>A handle on a routine started by <see cref="Component.Run"/>. The default handle and a stale one stop nothing.</summary>
public readonly struct Routine
{
    private readonly RoutineSlot? slot;
    private readonly int generation;

    internal Routine(RoutineSlot slot) => (this.slot, generation) = (slot, slot.Generation);

    public bool IsRunning => slot is not null && slot.Generation == generation;

    public void Stop()
    {
        if (IsRunning)
            slot!.End();
    }
}
