namespace Ashvale.Game.Toolkit.Controls;

/// <summary>
/// How the hub's inventories are edited. A row of a list is held to pick it up and a slot gives up its item at once; the item's icon
/// then follows the pointer until it is let go over a <see cref="DropTarget"/>, over the removal area, or over nothing.
/// </summary>
public class DragAndDrop : Component
{
    private static readonly Color AboutToRemove = new(1, 0.33f, 0.33f);

    /// <summary>Raised during a drag with the slot now under the pointer, and with -1 when there is none or the drag ends.</summary>
    public readonly Signal<int> onHover = new();

    public required Image draggedIcon;

    /// <summary>Filled, at the pointer, while a row is held.</summary>
    public required Graphic pressAndHoldVisual;

    public float pressAndHoldTime = 1;

    /// <summary>Whether the hold counts game time rather than real time.</summary>
    public bool timeScale;

    /// <summary>Shown only while something that can be removed is dragged.</summary>
    public DropTarget? removalArea;

    /// <summary>Whether a drag that reaches the screen's edge drops where it is, rather than giving the item back.</summary>
    public bool dropAtEdge;

    /// <summary>The list, which stands still during a drag.</summary>
    public ScrollView? scroll;

    public Sound? pickUpSound = "ui/pick_up";
    private Routine pressAndHold;
    private Action<Drop>? onEnd;

    public bool IsDragging => onEnd is not null;

    public DropTarget? Hovered { get; private set; }

    /// <summary>Call when a row is pressed. <paramref name="pickUp"/> runs if the pointer rests there for long enough.</summary>
    public void Hold(Action pickUp)
    {
        StopHolding();
        if (!IsDragging)
            pressAndHold = Run(PressAndHold(pickUp));
    }

    /// <summary>Starts a drag, unless one is going on. <paramref name="onEnd"/> is called exactly once, however the drag ends.</summary>
    public void Begin(Art icon, bool removable, Action<Drop> onEnd)
    {
        if (IsDragging)
            return;
        this.onEnd = onEnd;
        PointerRouter.CancelClick();
        draggedIcon.Art = icon;
        draggedIcon.Owner.Active = true;
        removalArea?.Owner.Active = removable;
        scroll?.Enabled = false;
        pickUpSound?.Play();
        Follow();
    }

    /// <summary>Gives up a hold or a drag; a dragged item goes back where it came from.</summary>
    public void Cancel()
    {
        StopHolding();
        End(Drop.Nowhere);
    }

    protected override void OnWake()
    {
        StopHolding();
        PutAway();
    }

    protected override void OnFrame()
    {
        if (!IsDragging)
            return;
        Follow();
        bool atEdge = !Screen.Bounds.Grown(-1).Contains(Pointer.Position);
        if (atEdge && !dropAtEdge)
            Cancel();
        else if (atEdge || !Pointer.IsHeld)
            End(Hovered is null ? Drop.Nowhere : new Drop(Hovered.slot, Removed: Hovered == removalArea));
    }

    protected override void OnDeactivate() => Cancel();

    private IEnumerator<Wait> PressAndHold(Action pickUp)
    {
        var start = Pointer.Position;
        pressAndHoldVisual.Owner.Active = true;
        float timer = 0;
        while (timer < pressAndHoldTime && Rests())
        {
            pressAndHoldVisual.Owner.Point = start;
            pressAndHoldVisual.fillAmount = timer / pressAndHoldTime;
            yield return Wait.NextFrame;
            timer += Clock.Step(timeScale);
        }

        pressAndHoldVisual.Owner.Active = false;
        if (Rests())
            pickUp();

        // Any farther, and the list has taken the press over to scroll.
        bool Rests() => Pointer.IsHeld && Vector2.Distance(Pointer.Position, start) < PointerRouter.DragThreshold;
    }

    private void StopHolding()
    {
        pressAndHold.Stop();
        pressAndHoldVisual.Owner.Active = false;
    }

    private void Follow()
    {
        draggedIcon.Owner.Point = Pointer.Position;
        var target = Canvas.ObjectAt(Pointer.Position)?.FindAbove<DropTarget>();
        SetHovered(target is { Enabled: true } && target.drag == this ? target : null);
    }

    private void SetHovered(DropTarget? target)
    {
        if (target == Hovered)
            return;
        Hovered = target;
        draggedIcon.color = target is not null && target == removalArea ? AboutToRemove : Color.White;
        onHover.Raise(target?.slot ?? -1);
    }

    private void End(Drop drop)
    {
        if (onEnd is not { } finish)
            return;
        onEnd = null;
        SetHovered(null);
        PutAway();
        finish(drop);
    }

    private void PutAway()
    {
        draggedIcon.Art = null;
        draggedIcon.Owner.Active = false;
        removalArea?.Owner.Active = false;
        scroll?.Enabled = true;
    }
}

/// <summary>Where a drag ended: on a slot, on the removal area, or neither.</summary>
/// <param name="Slot">The target's slot, or -1.</param>
/// <param name="Removed">Whether it was the removal area.</param>
public readonly record struct Drop(int Slot, bool Removed = false)
{
    public static readonly Drop Nowhere = new(-1);
}
