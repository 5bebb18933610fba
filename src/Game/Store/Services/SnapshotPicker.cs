/*
 * Looks up one named snapshot, describes it and hands the decision back to the caller. Show keeps
 * the caller's action and starts the lookup, Describe fills in the answer, and OnChoose closes the
 * window and runs the action. The content of the save is not read here; that is left to the
 * action.
 */
using System.Globalization;

namespace Ashvale.Game.Store.Services;

/// <summary>A window that shows the cloud's snapshot and lets the player choose it.</summary>
public class SnapshotPicker : Component
{
    public static SnapshotPicker? instance;

    public required CanvasEvents canvasEvent;
    public required Label headerText;
    public required Label nameText;
    public required Label detailText;
    public required Button chooseButton;

    private Action? onChosen;

    public void Show(string title, string snapshotName, Action whenChosen)
    {
        (headerText.Text, nameText.Text, detailText.Text) = (title, snapshotName, "Looking...");
        onChosen = whenChosen;
        // Off until Describe has found a save, so nothing can be chosen while the lookup is under
        // way.
        chooseButton.Interactable = false;
        canvasEvent.Enable();
        Host.Services.OpenSnapshot(snapshotName, Describe);
    }

    public void OnChoose()
    {
        canvasEvent.Disable();
        onChosen?.Invoke();
    }

    protected override void OnWake() => instance = this;

    private void Describe(Snapshot? snapshot)
    {
        // False both for no snapshot and for a snapshot without a time; the text below tells these
        // two apart.
        chooseButton.Interactable = snapshot?.SavedAt is not null;
        detailText.Text = snapshot switch
        {
            null => "The cloud could not be reached.",
            { SavedAt: { } time } => string.Create(
                CultureInfo.InvariantCulture, $"Saved {TimeZoneInfo.ConvertTime(time, Host.Time.LocalTimeZone):d MMM yyyy, HH:mm}"),
            _ => "Nothing has been saved yet.",
        };
    }
}
