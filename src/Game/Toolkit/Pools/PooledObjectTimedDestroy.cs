namespace Ashvale.Game.Toolkit.Pools;

/// <summary>Returns an effect to its pool after a time. It counts in a field, since one starts with every hit.</summary>
public class PooledObjectTimedDestroy : Component
{
    public bool onActivate = true;
    public bool timeScale = true;
    public float timeBeforeDespawn = 1;

    private float duration;
    private float timeLeft = float.PositiveInfinity;

    /// <summary>Starts the countdown anew. It always lasts the time that was set when the object woke.</summary>
    public void TimedDestroy() => timeLeft = duration;

    protected override void OnWake() => duration = timeBeforeDespawn;

    protected override void OnActivate() => timeLeft = onActivate ? duration : float.PositiveInfinity;

    protected override void OnFrame()
    {
        timeLeft -= Clock.Step(timeScale);
        if (timeLeft <= 0)
            PooledObject.Despawn(Owner);
    }
}
