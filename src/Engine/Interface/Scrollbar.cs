namespace Ashvale.Engine.Interface;

/// <summary>A handle in a track. Its value runs from 0 at the bottom or left to 1 at the top or right.</summary>
public sealed class Scrollbar : Control, IDragListener
{
    public readonly Signal<float> onValueChanged = new();
    public required Box handle;
    public bool vertical = true;

    // Where on the handle the pointer holds it, as a fraction of the track.
    private float grip;

    public float Value
    {
        get;
        set
        {
            value = Maths.Clamp01(value);
            if (field == value)
                return;
            field = value;
            PlaceHandle();
            onValueChanged.Raise(value);
        }
    } = 1;

    /// <summary>The share of the track that the handle covers.</summary>
    public float HandleSize
    {
        get;
        set
        {
            field = Math.Clamp(value, 0.1f, 1);
            PlaceHandle();
        }
    } = 0.2f;

    private float HandleStart => Value * (1 - HandleSize);

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        grip = Along(pointer) - HandleStart;
        if (grip < 0 || grip > HandleSize)
            grip = HandleSize / 2;
        Follow(pointer);
    }

    void IDragListener.OnBeginDrag(PointerEvent pointer) => Follow(pointer);

    void IDragListener.OnDrag(PointerEvent pointer) => Follow(pointer);

    protected override void OnWake() => PlaceHandle();

    private float Along(PointerEvent pointer)
    {
        var track = Box.ScreenRect;
        var fraction = (pointer.Position - track.Min) / track.Size;
        return vertical ? fraction.Y : fraction.X;
    }

    private void Follow(PointerEvent pointer)
    {
        if (Interactable && HandleSize < 1)
            Value = (Along(pointer) - grip) / (1 - HandleSize);
    }

    private void PlaceHandle() => handle.Anchor = vertical
        ? new Anchor(new Vector2(0, HandleStart), new Vector2(1, HandleStart + HandleSize))
        : new Anchor(new Vector2(HandleStart, 0), new Vector2(HandleStart + HandleSize, 1));
}
