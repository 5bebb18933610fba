using System.Runtime.CompilerServices;

namespace Ashvale.Engine.Scenes;

/// <summary>The hooks for which components are visited in a list.</summary>
internal enum Hook { PhysicsStep, Frame, Animate, LateFrame, Focus, Count }

/// <summary>A component's index in each hook's list plus one; 0 where it is not listed.</summary>
[InlineArray((int)Hook.Count)]
internal struct HookPlaces
{
    private int first;
}
