namespace Ashvale.Game.Toolkit.Popups;

/// <summary>Opens and closes the canvas on its object. The events fire only on a change.</summary>
public class CanvasEvents : Component
{
    public readonly Signal onOpen = new();
    public readonly Signal onClose = new();

    public Canvas canvas => field ??= Get<Canvas>();

    public void Enable() => Show(true);

    public void Disable() => Show(false);

    public bool IsEnabled() => canvas.Enabled;

    public Signal GetOnOpen() => onOpen;

    public Signal GetOnClose() => onClose;

    private void Show(bool shown)
    {
        if (canvas.Enabled == shown)
            return;
        canvas.Enabled = shown;
        (shown ? onOpen : onClose).Raise();
    }
}
