namespace Ashvale.Game.Toolkit.Popups;

/// <summary>Shows a tooltip when it is tapped, until the player presses anything else.</summary>
public class TooltipTrigger : Widget, IClickListener, ISelectable
{
    public readonly Signal onTrigger = new();
    public readonly Signal onHide = new();

    /// <summary>The seconds after which the tooltip's builder should let it go.</summary>
    public float timeout = 5;

    public void OnClick(PointerEvent pointer)
    {
        UIAudio.OnTooltip();
        onTrigger.Raise();
        Selection.Current = Owner;
    }

    public void OnDeselect() => onHide.Raise();
}
