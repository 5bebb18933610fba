namespace Ashvale.Engine.Interface;

/// <summary>
/// A window on a larger child, moved by dragging, flinging and the wheel. The content hangs from the top edge, or from the left edge
/// of a view that scrolls sideways. A disabled view stays where it is.
/// </summary>
public sealed class ScrollView : Widget, IDragListener, IWheelListener
{
    private const float Friction = 5;
    private const float WheelDistance = 110;
    private const float RestingSpeed = 6;

    /// <summary>Raised with the new <see cref="NormalizedPosition"/> whenever the view moves.</summary>
    public readonly Signal<float> onValueChanged = new();

    public required Box content;
    public bool vertical = true;

    private float offsetLastFrame;
    private bool updatingScrollbar;

    /// <summary>Follows the view and moves it. It is hidden while everything fits.</summary>
    public Scrollbar? Scrollbar
    {
        get;
        init
        {
            field = value;
            value?.onValueChanged.Bind(OnScrollbarMoved);
        }
    }

    /// <summary>How far the view has moved from the start of the content.</summary>
    public float Offset
    {
        get => vertical ? content.AnchoredPosition.Y : -content.AnchoredPosition.X;
        set
        {
            value = Math.Clamp(value, 0, Range);
            if (Math.Abs(value - Offset) < 0.001f)
                return;
            content.AnchoredPosition =
                vertical ? content.AnchoredPosition with { Y = value } : content.AnchoredPosition with { X = -value };
            onValueChanged.Raise(NormalizedPosition);
        }
    }

    /// <summary>1 at the top and 0 at the bottom; sideways, 0 at the left and 1 at the right.</summary>
    public float NormalizedPosition
    {
        get => Upright(Maths.InverseLerp(0, Range, Offset));
        set
        {
            StopMoving();
            Offset = Upright(value) * Range;
        }
    }

    /// <summary>How fast <see cref="Offset"/> is changing, per second of real time.</summary>
    public float Velocity { get; private set; }

    public bool IsDragging { get; private set; }

    /// <summary>How much of the content does not fit.</summary>
    public float Range => Math.Max(0, Length(content.Size - Box.Size));

    public void StopMoving() => Velocity = 0;

    /// <summary>Moves as little as is needed to show a box of the content, or to the middle of the view when it is to be centred.</summary>
    public void ScrollTo(Box item, bool centered = false)
    {
        Box.LayOutNow();
        StopMoving();
        Matrix3x2.Invert(Owner.WorldMatrix, out var toView);
        var (rect, view) = (item.Rect.Transformed(item.Owner.WorldMatrix * toView), Box.Rect);
        float before = vertical ? rect.Top - view.Top : view.Left - rect.Left;
        float after = vertical ? view.Bottom - rect.Bottom : rect.Right - view.Right;
        if (centered)
            Offset += (after - before) / 2;
        else if (before > 0 != after > 0)
            Offset += before > 0 ? -before : after;
    }

    void IDragListener.OnBeginDrag(PointerEvent pointer) => (IsDragging, offsetLastFrame) = (true, Offset);

    void IDragListener.OnDrag(PointerEvent pointer)
    {
        var delta = Owner.ToLocal(pointer.Position) - Owner.ToLocal(pointer.Position - pointer.Delta);
        Offset += vertical ? delta.Y : -delta.X;
    }

    void IDragListener.OnEndDrag(PointerEvent pointer) => IsDragging = false;

    void IWheelListener.OnWheel(float notches) => Velocity -= notches * WheelDistance * Friction;

    internal override void OnAdded()
    {
        base.OnAdded();
        (Box.Scroll, Box.clips) = (this, true);
        content.Anchor = vertical ? Anchor.TopEdge : Anchor.LeftEdge;
        content.Pivot = content.Anchor.Middle;
    }

    /// <summary>The content or the view may have changed size.</summary>
    internal void OnLaidOut()
    {
        Offset = Math.Clamp(Offset, 0, Range);
        if (Scrollbar is null)
            return;

        updatingScrollbar = true;
        Scrollbar.Owner.Active = Range >= 1;
        Scrollbar.HandleSize = Range >= 1 ? Length(Box.Size) / Length(content.Size) : 1;
        Scrollbar.Value = NormalizedPosition;
        updatingScrollbar = false;
    }

    protected internal override void OnFrame()
    {
        float step = Clock.RealStep;
        if (IsDragging && step > 0)
        {
            Velocity = Maths.Lerp(Velocity, (Offset - offsetLastFrame) / step, step * 20);
            offsetLastFrame = Offset;
        }
        else if (Velocity != 0)
        {
            float decay = MathF.Exp(-Friction * step), target = Offset + Velocity * (1 - decay) / Friction;
            Offset = target;
            Velocity = target < 0 || target > Range || Math.Abs(Velocity) < RestingSpeed ? 0 : Velocity * decay;
        }
    }

    protected override void OnDeactivate() => (IsDragging, Velocity) = (false, 0);

    private float Length(Vector2 size) => vertical ? size.Y : size.X;

    private float Upright(float fraction) => vertical ? 1 - fraction : fraction;

    private void OnScrollbarMoved(float value)
    {
        if (!updatingScrollbar)
            NormalizedPosition = value;
    }
}
