namespace Ashvale.Engine.Interface;

/// <summary>A value between two ends, set by pressing or dragging along the box from left to right.</summary>
public sealed class Slider : Control, IDragListener
{
    /// <summary>Raised by every change, by the player or by code.</summary>
    public readonly Signal<float> onValueChanged = new();

    public bool wholeNumbers;

    /// <summary>A graphic whose fill amount shows the value.</summary>
    public Graphic? fill;

    /// <summary>A box that rides along its parent, which is then the track that the pointer is measured on.</summary>
    public Box? handle;

    private float value;

    public float Min { get; private set; }
    public float Max { get; private set; } = 1;

    public float Value
    {
        get => value;
        set
        {
            float former = this.value;
            SetSilently(value);
            if (this.value != former)
                onValueChanged.Raise(this.value);
        }
    }

    /// <summary>The value as a fraction of the way from <see cref="Min"/> to <see cref="Max"/>.</summary>
    public float Fraction
    {
        get => Maths.InverseLerp(Min, Max, value);
        set => Value = Maths.Lerp(Min, Max, value);
    }

    public void SetRange(float min, float max)
    {
        (Min, Max) = (min, Math.Max(min, max));
        Value = value;
    }

    /// <summary>Shows a value without raising <see cref="onValueChanged"/>.</summary>
    public void SetSilently(float newValue)
    {
        value = Math.Clamp(wholeNumbers ? MathF.Round(newValue) : newValue, Min, Max);
        fill?.fillAmount = Fraction;
        handle?.Anchor = Anchor.Point(Fraction, 0.5f);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        Follow(pointer);
    }

    void IDragListener.OnBeginDrag(PointerEvent pointer) => Follow(pointer);

    void IDragListener.OnDrag(PointerEvent pointer) => Follow(pointer);

    protected override void OnWake() => SetSilently(value);

    private void Follow(PointerEvent pointer)
    {
        var track = (handle?.Owner.Parent?.Box ?? Box).ScreenRect;
        if (Interactable)
            Fraction = Maths.InverseLerp(track.Left, track.Right, pointer.Position.X);
    }
}
