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

    private bool failing;

    protected override void OnFrame()
    {
        if (GameData.SavingFails == failing)
            return;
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
