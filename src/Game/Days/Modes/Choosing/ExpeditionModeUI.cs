namespace Ashvale.Game.Days.Modes.Choosing;

/// <summary>The expedition's entry in the mode panel, and the best time or the lock of each difficulty.</summary>
public class ExpeditionModeUI : Component
{
    /// <summary>The best day on which the expedition opens.</summary>
    public const int FirstDay = 60;

    public required Button expeditionButton;
    public required SceneObject expeditionLabel;
    public required SceneObject expeditionLock;
    public required Label[] timeText;
    public required SceneObject?[] difficultyLock;

    protected override void OnStart()
    {
        bool open = Campaign.BestDay >= FirstDay;
        (expeditionButton.Interactable, expeditionLabel.Active, expeditionLock.Active) = (open, open, !open);
        foreach (int difficulty in Enumerable.Range(0, timeText.Length).Where(StatisticData.IsExpeditionDifficultyUnlocked))
        {
            timeText[difficulty].Text = ElapsedTime.GetFormattedElapsedTime2(GameData.statistic.data.expeditionTiming[difficulty]);
            difficultyLock[difficulty]?.Active = false;
        }
    }
}
