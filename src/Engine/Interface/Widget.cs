namespace Ashvale.Engine.Interface;

/// <summary>A component of the interface. Adding one to an object gives the object a <see cref="Interface.Box"/> if it has none.</summary>
public abstract class Widget : Component
{
    public Box Box { get; private set; } = null!;

    internal override void OnAdded() => Box = Box.Of(Owner);
}
