/*
 * Turns an offer of idle days and gold into a payout that is made once. SetIdleProgression keeps
 * the offer in two fields and has the popup shown; either claim button then runs Claim, which
 * moves the stage, pays the gold, saves, tells the stats, spells and quest list, and empties the
 * fields. The flying coins are a separate effect and pay nothing.
 */
namespace Ashvale.Game.Home.Idle;

/// <summary>Offers the days that the heroes have cleared, and pays for them when they are claimed.</summary>
public class IdleProgressPopup : Component
{
    private const int FlyingIcons = 20;

    public required CanvasEvents canvas;
    public required StatsTab statsTab;
    public required SpellTab spellTab;
    public required Label timeText;
    public required Label progressText;
    public required Label goldText;
    public required SceneObject claimButton;
    public required SceneObject claimx2Button;
    public required QuestList quest;

    /// <summary>The hub's counters of gold. The coins fly into the one that is shown, if the open tab has one.</summary>
    public required ResourceBar[] goldResourceBar;
    public required AutoPopupManager autoPopup;
    public int idleProgress;
    public long idleProgressGold;

    public void SetIdleProgression(int idleProgress, long idleProgressGold)
    {
        // TotalHours keeps whole days inside the hours, so 26 hours and 5 minutes away reads as 26
        // and 5, not 2 and 5.
        var away = Host.Now - GameData.statistic.data.idleStartTime;
        timeText.Text = $"{(int)away.TotalHours}时 {away.Minutes}分";
        progressText.Text = $"{idleProgress} 天";
        goldText.Text = NumberWrapper.GetString(idleProgressGold, "F0");
        (this.idleProgress, this.idleProgressGold) = (idleProgress, idleProgressGold);
        autoPopup.SetAutoPopup(canvas, AutoPopupManager.Index.IdleProgress);
    }

    public void OnClaim()
    {
        Claim(1);
        ThrowCoins(claimButton);
    }

    public void OnClaimX2()
    {
        Claim(2);
        After(Wait.NextFrame, () => ThrowCoins(claimx2Button));
    }

    public void Claim(float goldMultiplier)
    {
        // Checked again at the claim, as the day may have moved since the offer: with 5 days
        // offered, Day 12 and BestDay 15, the clamp gives 3.
        int days = Math.Clamp(Campaign.BestDay - Campaign.Day, 0, idleProgress);
        var statistics = GameData.statistic.data;
        GameData.statistic.StartIdle();
        statistics.idleStages = Saturating.Add(statistics.idleStages, days);
        statistics.cumulativeStage = Saturating.Add(statistics.cumulativeStage, days);
        GameData.statistic.Save();

        Shop.AddGold((long)(idleProgressGold * goldMultiplier));
        GameData.resource.data.stage += days;
        GameData.resource.Save();

        statsTab.OnIdleProgression();
        spellTab.OnIdleProgression();
        quest.OnUpdate(QUEST.CAMPAIGN_DAYS);
        (idleProgress, idleProgressGold) = (0, 0);
        canvas.Disable();
    }

    /// <summary>
    /// Find gives null when no bar is running, and then no coins fly; Claim has paid the gold
    /// regardless.
    /// </summary>
    private void ThrowCoins(SceneObject from) =>
        Array.Find(goldResourceBar, bar => bar.IsRunning)?.PurchaseAnim(from.Position, FlyingIcons);
}
