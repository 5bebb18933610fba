namespace Ashvale.Engine.Interface;

/// <summary>A switch that each tap turns over.</summary>
public sealed class Toggle : Control, IClickListener
{
    /// <summary>Raised by every change, by the player or by code.</summary>
    public readonly Signal<bool> onValueChanged = new();

    /// <summary>Raised after a tap has turned the switch.</summary>
    public readonly Signal onClick = new();

    /// <summary>Active exactly while the switch is on.</summary>
    public SceneObject? onLook;

    /// <summary>Active exactly while the switch is off.</summary>
    public SceneObject? offLook;

    private bool isOn;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;
            SetSilently(value);
            onValueChanged.Raise(value);
        }
    }

    /// <summary>Shows a state without raising <see cref="onValueChanged"/>.</summary>
    public void SetSilently(bool on)
    {
        isOn = on;
        onLook?.Active = on;
        offLook?.Active = !on;
    }

    void IClickListener.OnClick(PointerEvent pointer)
    {
        if (!Interactable)
            return;
        IsOn = !IsOn;
        onClick.Raise();
    }

    protected override void OnWake() => SetSilently(isOn);
}
