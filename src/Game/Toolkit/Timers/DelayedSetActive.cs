namespace Ashvale.Game.Toolkit.Timers;

/// <summary>Keeps another object inactive for some game time after the start, once.</summary>
public class DelayedSetActive : Component
{
    public required SceneObject objectToSetActive;
    public float timeBeforeSetActive;
    private float timer;

    protected override void OnStart() => objectToSetActive.Active = false;

    protected override void OnFrame()
    {
        timer += Clock.GameStep;
        if (timer <= timeBeforeSetActive)
            return;
        objectToSetActive.Active = true;
        Enabled = false;
    }
}
