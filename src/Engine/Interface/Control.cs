namespace Ashvale.Engine.Interface;

/// <summary>Something the player operates. Its face lightens under the pointer and sinks on its lip while it is pressed.</summary>
public abstract class Control : Widget, IPressListener, IHoverListener, ISelectable
{
    private const float HoverLight = 0.14f;

    /// <summary>The panel that shows the control's state.</summary>
    public Panel? face;

    /// <summary>What is written on the face and sinks with it.</summary>
    public Box? content;

    private bool hovered;
    private bool pressed;
    private float contentSink;

    /// <summary>One that is not interactable still catches the pointer, but does nothing.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    } = true;

    /// <summary>
    /// Shows the face of a control that is not interactable while it still is one: for a press that can only explain why it cannot
    /// be done, such as one that leads to where more of a currency is had.
    /// </summary>
    public bool LooksDisabled
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    }

    /// <summary>What the face looks like while the control is not interactable; with none it stays as it is.</summary>
    public PanelStyle? DisabledStyle
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    }

    public virtual void OnPointerDown(PointerEvent pointer) => SetState(hovered: true, pressed: true);

    public void OnPointerUp(PointerEvent pointer) => SetState(hovered, pressed: false);

    public void OnPointerEnter(PointerEvent pointer) => SetState(hovered: true, pressed);

    public void OnPointerExit(PointerEvent pointer) => SetState(hovered: false, pressed);

    private protected override void OnRunningChanged() => SetState(hovered: false, pressed: false);

    private void SetState(bool hovered, bool pressed)
    {
        (this.hovered, this.pressed) = (hovered, pressed);
        ShowState();
    }

    private void ShowState()
    {
        if (face is null)
            return;

        bool lit = Interactable && hovered;
        face.StandIn = Interactable && !LooksDisabled ? null : DisabledStyle;
        face.Light = lit && !pressed ? HoverLight : 0;
        face.Sink = lit && pressed ? face.style.Lip : 0;
        if (content is null || contentSink == face.Sink)
            return;

        content.AnchoredPosition += new Vector2(0, contentSink - face.Sink);
        contentSink = face.Sink;
    }
}
