namespace Ashvale.Game.Toolkit.Timers;

/// <summary>Raises an event some real time after it was last asked to.</summary>
public class DelayedEvent : Component
{
    public readonly Signal boundEvent = new();
    public float delay = 1;

    public void RunEvent()
    {
        StopRoutines();
        After(Wait.RealSeconds(delay), boundEvent.Raise);
    }
}
