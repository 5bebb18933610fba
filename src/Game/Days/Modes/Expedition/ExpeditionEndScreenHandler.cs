/*
 * Shows the time, kills and accuracy of an expedition and keeps the best time of each difficulty.
 * A revive can bring the screen back within one run, so OnEndScreen adds only the time not yet
 * counted. With auto-play on, a routine presses retry after a wait unless OnButtonClick stops it.
 */
namespace Ashvale.Game.Days.Modes.Expedition;

/// <summary>Sums up an expedition and saves its time. After a revive it opens again for the same run.</summary>
public class ExpeditionEndScreenHandler : DefeatScreenHandler
{
    public required Label recordTimeTakenText;
    public required Label newBestText;
    public required ExpeditionLootHandler loot;
    public float autoRetryTime = 5;
    public required Button retryButton;
    public Routine retryRoutine;

    /// <summary>How much of this run an earlier opening has already added to the cumulative time.</summary>
    private float countedTime;

    public override void OnEndScreen()
    {
        canvasEvent.Enable();

        var record = GameData.statistic.data;
        int difficulty = ExpeditionManager.ChosenDifficulty;
        float time = elapsedTime.GetElapsedTime();
        bool isBest = time > record.expeditionTiming[difficulty];
        var (shown, hidden) = isBest ? (recordTimeTakenText, timeTakenText) : (timeTakenText, recordTimeTakenText);
        shown.Text = ElapsedTime.GetFormattedElapsedTime2(time);
        (hidden.Owner.Active, newBestText.Owner.Active) = (false, isBest);
        if (isBest)
        {
            newBestText.Get<FadeScript>().OnLerp();
            record.expeditionTiming[difficulty] = time;
        }
        // A run that ends at 100 seconds and, once revived, at 160 adds 100 and then 60, so the
        // total grows by 160 and not 260.
        record.expeditionCumulative += time - countedTime;
        countedTime = time;
        GameData.statistic.Save();

        mobsKilledText.Text = KillsText();
        accuracyText.Text = AccuracyText();
        GameData.resource.Save();
        // Built here and not in OnWake, because which time label is shown depends on the record.
        // It must be set before the popup starts.
        textList = [shown.Owner, mobsKilledText.Owner, accuracyText.Owner];
        StartPopupText();
        loot.SetLoot(ExpeditionLootHandler.LootType.Gold, GoldManager.goldLoot);
        loot.SetLoot(ExpeditionLootHandler.LootType.Fossil, GoldManager.fossilLoot);
        loot.OnExpeditionEnd();

        reviveButton.Interactable = reviveCount < maxRevives;
        if (PlayerController.autoPlay)
            retryRoutine = Run(AutoRetry());
    }

    public override void OnPopupEnd() => loot.StartPopupText();

    public void OnRetry()
    {
        // The run's statistics are gathered on retry and not in OnEndScreen, which can open more
        // than once in a run.
        GameplayStatistics.SaveStatistics(GameData.statistic.data);
        GameData.statistic.Save();
        transition.LoadExpeditionMode();
    }

    public void OnButtonClick() => retryRoutine.Stop();

    public IEnumerator<Wait> AutoRetry()
    {
        yield return Wait.RealSeconds(autoRetryTime);
        UIAudio.OnButtonDown();
        // Raises the button's own signal, so the listeners of a real press run.
        retryButton.onClick.Raise();
    }

    /// <summary>
    /// Reset once as the scene wakes, not at each opening, so the revives of one run add up towards
    /// maxRevives.
    /// </summary>
    protected override void OnWake() => reviveCount = 0;
}
