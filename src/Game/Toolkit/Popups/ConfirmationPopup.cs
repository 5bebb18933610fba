namespace Ashvale.Game.Toolkit.Popups;

/// <summary>The scene's one yes-or-no question.</summary>
public class ConfirmationPopup : Component
{
    public static ConfirmationPopup? instance;

    public readonly Signal onConfirm = new();

    /// <summary>Raised with each new question: true if it has an action, false if it is only a notice.</summary>
    public readonly Signal<bool> onAsk = new();

    public required CanvasEvents canvasEvent;
    public required Label headerText;
    public required Label descText;
    public required Button confirmButton;

    /// <summary>A question asked now would lie under a change of scene or the cloud's overlay.</summary>
    public bool WouldBeHidden => canvasEvent.canvas.IsCovered;

    /// <summary>Opens the popup, or replaces the question and its action if it is open.</summary>
    public void SetConfirmationPopup(string header, string desc, Action? onConfirm = null)
    {
        headerText.Text = header;
        descText.Text = desc;
        this.onConfirm.Clear();
        this.onConfirm.Add(onConfirm);
        onAsk.Raise(onConfirm is not null);
        canvasEvent.Enable();
    }

    /// <summary>Closes before it acts, so that the action may ask the next question.</summary>
    public void OnConfirmation()
    {
        canvasEvent.Disable();
        onConfirm.Raise();
    }

    public void OnClose() => canvasEvent.Disable();

    public bool IsOpen() => canvasEvent.IsEnabled();

    public Button GetConfirmationButton() => confirmButton;

    protected override void OnWake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }
}
