/*
 * Compares the pointer with its state in the last frame and sends the differences to components as
 * hover, press, drag, click and wheel calls. Route builds the event first, since Send passes the
 * same one to all receivers, then runs the steps in a fixed order. Press picks the receivers for
 * the whole gesture, Drag may take the gesture from the pressed object, and Release ends it and
 * clears the static fields that carried it from frame to frame.
 */
namespace Ashvale.Engine.Interface;

/// <summary>Turns the pointer's state into events for the objects under it, once at the start of each frame.</summary>
public static class PointerRouter
{
    /// <summary>How far a held pointer must travel before it drags.</summary>
    public const float DragThreshold = 10;

    /// <summary>
    /// The two lists swap roles in each frame, so neither has to be allocated again.
    /// </summary>
    private static List<SceneObject> hovered = [], formerlyHovered = [];
    private static SceneObject? pressTarget, pressed, clicked, dragged;
    private static PointerEvent current;

    static PointerRouter() => ProcessState.OnReset(() =>
    {
        hovered.Clear();
        pressTarget = pressed = clicked = dragged = null;
        current = default;
    });

    /// <summary>Whether the interface catches the pointer where it is now.</summary>
    public static bool IsOverInterface => current.Target is not null;

    /// <summary>Keeps the press that is going on from ending in a click, as when holding has picked something up.</summary>
    public static void CancelClick() => clicked = null;

    internal static void Route()
    {
        var position = Pointer.Position;
        // The press position is carried from event to event until the next press, so Drag can
        // measure from it.
        var pressPosition = Pointer.WasPressed ? position : current.PressPosition;
        current = new PointerEvent(position, position - current.Position, pressPosition, Canvas.ObjectAt(position));

        Hover();
        if (Pointer.WasPressed)
            Press();
        else if (pressTarget is not null)
            Drag();
        if (Pointer.WasReleased)
            Release();
        if (Pointer.Wheel != 0)
            Send<IWheelListener>(Nearest<IWheelListener>(current.Target), static (listener, _) => listener.OnWheel(Pointer.Wheel));
    }

    internal static void Send<T>(SceneObject? receiver, Action<T, PointerEvent> message) where T : class
    {
        if (receiver is null)
            return;

        foreach (var component in receiver.Components)
        {
            try
            {
                // Each component has its own try, so one that fails in a way Log.Survives accepts
                // does not keep the event from the next.
                if (component.IsRunning && component is T listener)
                    message(listener, current);
            }
            catch (Exception error) when (Log.Survives(error))
            {
            }
        }
    }

    private static void Hover()
    {
        (hovered, formerlyHovered) = (formerlyHovered, hovered);
        hovered.Clear();
        for (var each = current.Target; each is not null; each = each.Parent)
            hovered.Add(each);

        // An ancestor shared by the old and the new target is in both lists and hears nothing when
        // the pointer moves between its children. Exits go out before enters.
        foreach (var each in formerlyHovered)
        {
            if (!hovered.Contains(each))
                Send<IHoverListener>(each, static (listener, pointer) => listener.OnPointerExit(pointer));
        }

        foreach (var each in hovered)
        {
            if (!formerlyHovered.Contains(each))
                Send<IHoverListener>(each, static (listener, pointer) => listener.OnPointerEnter(pointer));
        }
    }

    private static void Press()
    {
        pressTarget = current.Target;
        // Each kind is looked up on its own, so press, click and selection may go to different
        // objects. A press with nothing selectable above it sets the selection to null.
        pressed = Nearest<IPressListener>(pressTarget);
        clicked = Nearest<IClickListener>(pressTarget);
        Selection.Current = Nearest<ISelectable>(pressTarget);
        pressTarget?.FindAbove<ScrollView>()?.StopMoving();
        Send<IPressListener>(pressed, static (listener, pointer) => listener.OnPointerDown(pointer));
    }

    private static void Drag()
    {
        if (current.Delta == Vector2.Zero)
            return;

        // The distance is taken straight from the press position, so slow steps add up. With steps
        // of 4, 4 and 4 the drag begins at 12, and its first OnDrag has a Delta of 4, not 12.
        if (dragged is null && Vector2.Distance(current.Position, current.PressPosition) >= DragThreshold)
        {
            dragged = Nearest<IDragListener>(pressTarget);
            // With no drag listener the click stays possible, however far the pointer wanders
            // before it comes back.
            if (dragged is null)
                return;

            clicked = null;
            // Another object takes the gesture over, so the pressed one is told of the end now. If
            // it is the same object, its press lasts until the release.
            if (pressed != dragged)
                EndPress();
            Send<IDragListener>(dragged, static (listener, pointer) => listener.OnBeginDrag(pointer));
        }

        Send<IDragListener>(dragged, static (listener, pointer) => listener.OnDrag(pointer));
    }

    private static void Release()
    {
        EndPress();
        // After a drag or CancelClick, clicked is null. It can then only match a null result, and
        // Send ignores a null receiver.
        if (clicked == Nearest<IClickListener>(current.Target))
            Send<IClickListener>(clicked, static (listener, pointer) => listener.OnClick(pointer));
        Send<IDragListener>(dragged, static (listener, pointer) => listener.OnEndDrag(pointer));
        pressTarget = clicked = dragged = null;
    }

    private static void EndPress()
    {
        Send<IPressListener>(pressed, static (listener, pointer) => listener.OnPointerUp(pointer));
        // Clearing this keeps Release from sending a second OnPointerUp after a drag has already
        // ended the press.
        pressed = null;
    }

    private static SceneObject? Nearest<T>(SceneObject? start) where T : class
    {
        for (var each = start; each is not null; each = each.Parent)
        {
            foreach (var component in each.Components)
            {
                // A relay counts only for kinds whose signals were asked for, so the search goes
                // on past it to the objects above.
                if (component.IsRunning && component is T && (component is not PointerRelay relay || relay.ListensFor(typeof(T))))
                    return each;
            }
        }

        return null;
    }
}
