namespace Ashvale.Game.Toolkit.Timers;

/// <summary>Places one instance of a template under its object when it starts.</summary>
public class RunTimeInitializer : Component
{
    public required Template template;

    protected override void OnStart() => template.Spawn(Owner);
}
