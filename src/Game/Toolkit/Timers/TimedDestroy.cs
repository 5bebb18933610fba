namespace Ashvale.Game.Toolkit.Timers;

/// <summary>Destroys its object some game time after each activation.</summary>
public class TimedDestroy : Component
{
    public float timeBeforeDestroy = 1;
    private float timer;

    protected override void OnActivate() => timer = 0;

    protected override void OnFrame()
    {
        timer += Clock.GameStep;
        if (timer > timeBeforeDestroy)
            Owner.Destroy();
    }
}
