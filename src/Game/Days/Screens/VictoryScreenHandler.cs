namespace Ashvale.Game.Days.Screens;

/// <summary>Sums up a won day. The day is paid, advanced and saved as the screen opens, so no way of leaving can lose it.</summary>
public class VictoryScreenHandler : EndScreenHandler
{
    /// <summary>
    /// Up to this best day the screen offers no way on but back to the hub, where something new is waiting. Auto-play still
    /// goes on to the next day, through the hidden button.
    /// </summary>
    private const int LastGuidedDay = 14;

    private const float BonusLead = 0.5f;

    public required CanvasEvents canvasEvent;
    public required ElapsedTime elapsedTime;
    public required Label timeTakenText;
    public required Label lifeText;
    public required Label mobsKilledText;
    public required Label accuracyText;
    public required VictoryBonus bonus;
    public required PortalSettings portal;
    public required Button x2Button;
    public required Button continueButton;
    public required GoldManager gm;
    public required SceneObject coinSplash;
    public float autoContinueTime = 5;
    public Routine continueRoutine;

    public bool CanContinue() => false;

    public override void OnEndScreen()
    {
        canvasEvent.Enable();
        coinSplash.Active = false;
        x2Button.Owner.Active = true;
        continueButton.Owner.Active = Campaign.BestDay > LastGuidedDay;

        timeTakenText.Text = elapsedTime.GetFormattedElapsedTime();
        mobsKilledText.Text = KillsText();
        accuracyText.Text = AccuracyText();
        lifeText.Text = $"{(int)(Base.GetHealthPercentage() * 100 + 0.5f)}%";

        bonus.OnVictory();
        bonus.GenerateBonuses();
        Save();
        StartPopupText();
        if (PlayerController.autoPlay)
            continueRoutine = Run(AutoContinue());
    }

    public override void OnPopupEnd() => bonus.StartPopupText();

    /// <summary>Claims a replayed day without showing anything.</summary>
    public void OnVictoryAutoContinue()
    {
        bonus.GenerateBonuses();
        Save();
        OnContinue();
    }

    public void OnX2Bonuses()
    {
        if (!x2Button.Owner.Active)
            return;
        After(Wait.NextFrame, () => coinSplash.Active = true);
        x2Button.Owner.Active = false;
        bonus.OnX2Bonuses();
        bonus.ClaimBonuses();
        GameData.resource.Save();
    }

    /// <summary>Readies the scene for another day.</summary>
    public void OnContinue()
    {
        StopRoutines();
        bonus.StopRoutines();
        Base.RecoverHealth(Base.GetTotalHealth());
        Base.RecoverMana(Base.GetTotalMana());
        elapsedTime.ResetElapsedTime();
        gm.Reload();
    }

    public void OnButtonClick() => continueRoutine.Stop();

    public void Save()
    {
        var record = GameData.statistic.data;
        bonus.ClaimBonuses();
        Advance(1);
        if (Portal.stageJump > 0)
        {
            GameData.resource.data.AddGold(portal.GetStageJumpGold(Portal.stageJump));
            Advance(Portal.stageJump);
            Portal.stageJump = 0;
        }
        record.maxStage = Math.Max(record.maxStage, Campaign.Day);
        GameplayStatistics.SaveStatistics(record);
        GameData.resource.Save();
        GameData.statistic.Save();
    }

    protected override void OnWake() => textList = [timeTakenText.Owner, lifeText.Owner, mobsKilledText.Owner, accuracyText.Owner];

    private static void Advance(int days)
    {
        GameData.resource.data.stage += days;
        GameData.statistic.data.cumulativeStage += days;
    }

    private IEnumerator<Wait> AutoContinue()
    {
        yield return Wait.RealSeconds(autoContinueTime - BonusLead);
        OnX2Bonuses();
        yield return Wait.RealSeconds(BonusLead);
        UIAudio.OnButtonDown();
        continueButton.onClick.Raise();
    }
}
