namespace Ashvale.Game.Days.Modes.Choosing;

/// <summary>The dungeon's entry in the mode panel, and the best score in its drawer.</summary>
public class DungeonModeUI : Component
{
    /// <summary>The best day on which the dungeon opens.</summary>
    public const int FirstDay = 15;

    public required Button dungeonButton;
    public required SceneObject dungeonLabel;
    public required SceneObject dungeonLock;
    public required Label scoreText;
    public float scoreLerpTime = 0.3f;
    public required DungeonSelector selector;

    public void OnDrawer()
    {
        StopRoutines();
        Run(CountUp.Routine(scoreText, 0, GameData.statistic.data.dungeonScore, scoreLerpTime, DungeonManager.GetScoreString));
    }

    protected override void OnStart()
    {
        bool open = Campaign.BestDay >= FirstDay;
        (dungeonButton.Interactable, dungeonLabel.Active, dungeonLock.Active) = (open, open, !open);
        if (open)
            selector.Load();
    }
}
