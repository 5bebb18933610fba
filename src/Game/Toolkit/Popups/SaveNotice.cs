using Ashvale.Game.Data.Saves;

namespace Ashvale.Game.Toolkit.Popups;

/// <summary>
/// One line over every screen while saving fails, which stays until saving works again and then says so for a moment.
/// It asks nothing and takes no presses, so play goes on beneath it.
/// </summary>
public class SaveNotice : Component
{
    public const string FailingText = "Saving failed. Play on: all is saved once the disk works again.";
    public const string RecoveredText = "Saving works again. All your progress is saved.";

    public required Canvas canvas;
    public required Label text;
    public required Image icon;
    public required Art failingIcon;
    public required Art recoveredIcon;

    /// <summary>Real seconds for which the line says that saving works again.</summary>
    public float recoveredTime = 4;

    /// <summary>Real seconds between tries to write what failed, so that the disk's return is seen without another save.</summary>
    public float retryTime = 5;

    private bool failing;
    private float sinceTry;

    protected override void OnFrame()
    {
        if (failing && (sinceTry += Clock.RealStep) >= retryTime)
        {
            sinceTry = 0;
            SaveJournal.Retry();
        }
        if (GameData.SavingFails == failing)
            return;
        sinceTry = 0;
        failing = !failing;
        StopRoutines();
        text.Text = failing ? FailingText : RecoveredText;
        icon.Art = failing ? failingIcon : recoveredIcon;
        icon.color = failing ? Palette.Red : Palette.Green;
        canvas.Enabled = true;
        if (!failing)
            After(Wait.RealSeconds(recoveredTime), () => canvas.Enabled = false);
    }
}
