/*
 * Shows the score, time, kills and accuracy of a finished dungeon run and keeps its score in the
 * statistics. OnEndScreen computes and saves everything at once, while routines only animate the
 * result: the score rolls up, the lines of textList appear, and OnPopupEnd then starts the loot
 * lines. OnX2Bonuses may later pay the loot again and saves the wallet once more.
 */
namespace Ashvale.Game.Days.Modes.Dungeon;

/// <summary>Sums up a dungeon run and offers its loot a second time. Everything is saved as the screen opens.</summary>
public class DungeonEndScreenHandler : EndScreenHandler
{
    public required CanvasEvents canvasEvent;
    public required ElapsedTime elapsedTime;
    public required Label timeTakenText;
    public required Label mobsKilledText;
    public required Label accuracyText;
    public required SceneTransition transition;
    public required DungeonManager dungeon;
    public required Label scoreText;
    public required Label recordScoreText;
    public float scoreLerpTime = 0.4f;
    public required Label newBestText;
    public required Button x2Button;
    public required DungeonLootHandler loot;
    public required SceneObject coinSplash;

    public override void OnEndScreen()
    {
        canvasEvent.Enable();
        StartPopupText();

        var record = GameData.statistic.data;
        long score = dungeon.GetScore();
        // Taken before the record is overwritten below. A score equal to the record is no new
        // best.
        bool isBest = score > record.dungeonScore;
        (recordScoreText.Owner.Active, scoreText.Owner.Active, newBestText.Owner.Active) = (isBest, !isBest, isBest);
        Run(LerpScore(isBest ? recordScoreText : scoreText, score));
        if (isBest)
        {
            newBestText.Get<FadeScript>().OnLerp();
            record.dungeonScore = score;
        }

        timeTakenText.Text = elapsedTime.GetFormattedElapsedTime();
        mobsKilledText.Text = KillsText();
        accuracyText.Text = AccuracyText();

        GameData.resource.Save();
        // Every run adds its whole score, best or not, and the sum saturates where it would
        // overflow.
        record.dungeonCumulative = Saturating.Add(record.dungeonCumulative, score);
        GameplayStatistics.SaveStatistics(record);
        GameData.statistic.Save();

        loot.SetLoot(DungeonLootHandler.LootType.Gold, GoldManager.goldLoot);
        loot.SetLoot(DungeonLootHandler.LootType.Key, GoldManager.keyLoot);
        // Hides the loot lines just written; they wait for OnPopupEnd to reveal them.
        loot.OnDungeonEnd();
    }

    public override void OnPopupEnd() => loot.StartPopupText();

    public IEnumerator<Wait> LerpScore(Label text, long score) => CountUp.Routine(text, 0, score, scoreLerpTime, value => $"{value}");

    /// <summary>The loot once more. The button hides itself, so it pays once however often it is pressed.</summary>
    public void OnX2Bonuses()
    {
        if (!x2Button.Owner.Active)
            return;
        After(Wait.NextFrame, () => coinSplash.Active = true);
        x2Button.Owner.Active = false;
        loot.OnX2Bonuses();
        // Pays the same totals that the loot lines show. OnEndScreen saved before this, so the
        // wallet needs its own save below.
        GameData.resource.data.AddGold(GoldManager.goldLoot);
        GameData.resource.data.AddKey(GoldManager.keyLoot);
        GameData.resource.Save();
    }

    /// <summary>
    /// Writes no floor: DungeonLoader reads the stored one again, so the same floor restarts.
    /// </summary>
    public void OnRestart() => transition.LoadDungeonMode();

    protected override void OnWake() => textList = [timeTakenText.Owner, mobsKilledText.Owner, accuracyText.Owner];
}
