/*
 * Fills in and opens the defeat screen, then either resumes the same battle or leaves the scene.
 * Opening it starts the inherited popup, which reveals the lines listed at wake. A revive heals
 * the base and counts against the limit, while returning stores the battle's statistics first.
 */
namespace Ashvale.Game.Days.Screens;

/// <summary>The wall has fallen: sums up the battle and offers a few revives.</summary>
public class DefeatScreenHandler : EndScreenHandler
{
    /// <summary>Revives used in this day or run.</summary>
    public static int reviveCount;

    public int maxRevives = 2;
    public required Button reviveButton;
    public required GameStateHandler gameState;
    public required CanvasEvents canvasEvent;
    public required ElapsedTime elapsedTime;
    public required Label timeTakenText;
    public required Label mobsKilledText;
    public required Label accuracyText;
    public required SceneTransition transition;

    public override void OnEndScreen()
    {
        canvasEvent.Enable();
        timeTakenText.Text = elapsedTime.GetFormattedElapsedTime();
        mobsKilledText.Text = KillsText();
        accuracyText.Text = AccuracyText();
        GameData.resource.Save();
        StartPopupText();
        // With a limit of 2, the third defeat shows the button greyed out.
        reviveButton.Interactable = reviveCount < maxRevives;
    }

    public void OnRevive()
    {
        // Ends a popup still under way, which would otherwise go on revealing lines after the
        // screen closes.
        StopRoutines();
        Base.RecoverHealth(Base.GetTotalHealth());
        reviveCount++;
        canvasEvent.Disable();
        gameState.OnCountdownUnpause();
    }

    public void OnReturn()
    {
        GameplayStatistics.SaveStatistics(GameData.statistic.data);
        GameData.statistic.Save();
        if (Campaign.IsBrandNew)
            transition.LoadMenu();
        else
            transition.LoadShop();
    }

    protected override void OnWake()
    {
        textList = [timeTakenText.Owner, mobsKilledText.Owner, accuracyText.Owner];
        // Static, so it outlives this component; StageManager also zeroes it whenever a day is
        // built.
        reviveCount = 0;
    }
}
