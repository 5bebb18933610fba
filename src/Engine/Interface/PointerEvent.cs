namespace Ashvale.Engine.Interface;

/// <summary>What the pointer is doing, in the units of <see cref="Pointer.Position"/>.</summary>
/// <param name="Position">Where it is.</param>
/// <param name="Delta">How far it moved in this frame.</param>
/// <param name="PressPosition">Where it last went down.</param>
/// <param name="Target">The frontmost object under it.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition, SceneObject? Target);

/// <summary>
/// A component that makes its whole box catch the pointer while it is enabled. An event goes to the nearest object, from the one that
/// was hit upwards, that listens for its kind.
/// </summary>
public interface IPointerListener;

public interface IPressListener : IPointerListener
{
    void OnPointerDown(PointerEvent pointer);

    /// <summary>The press ended, wherever the pointer is now, or a scroll view took it over.</summary>
    void OnPointerUp(PointerEvent pointer) { }
}

public interface IClickListener : IPointerListener
{
    /// <summary>The pointer went down and came up on this object, with no drag between.</summary>
    void OnClick(PointerEvent pointer);
}

/// <summary>Told when the pointer comes over or leaves the object or anything below it, also during a drag.</summary>
public interface IHoverListener : IPointerListener
{
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerExit(PointerEvent pointer);
}

public interface IDragListener : IPointerListener
{
    void OnBeginDrag(PointerEvent pointer);

    void OnDrag(PointerEvent pointer) { }

    void OnEndDrag(PointerEvent pointer) { }
}

public interface IWheelListener : IPointerListener
{
    void OnWheel(float notches);
}

/// <summary>A component whose object becomes the <see cref="Selection"/> when it is pressed.</summary>
public interface ISelectable
{
    void OnSelect() { }

    void OnDeselect() { }
}
