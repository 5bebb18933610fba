namespace Ashvale.Game.Toolkit.Timers;

/// <summary>Enables another component, at once or after some game time.</summary>
public class ComponentEnabler : Component
{
    public bool onActivate = true;
    public float delay;
    public required Component component;

    public void Enable()
    {
        StopRoutines();
        if (delay > 0)
            Run(EnableLater());
        else
            component.Enabled = true;
    }

    protected override void OnActivate()
    {
        if (onActivate)
            Enable();
    }

    private IEnumerator<Wait> EnableLater()
    {
        yield return Wait.Seconds(delay);
        component.Enabled = true;
    }
}

/// <summary>Disables another component when it is deactivated itself.</summary>
public class ComponentDisabler : Component
{
    public required Component component;

    protected override void OnDeactivate() => component.Enabled = false;
}
