/*
 * Shows one saved quest, found by its index in the quest data, and pays its reward. QuestList
 * calls Set and then SetQuest before any refresh, since index starts at -1 and the Quest property
 * would fail on it. Every refresh ends in UpdateProgress, which recomputes the state from the
 * lifetime counter.
 */
namespace Ashvale.Game.Store.Goals;

/// <summary>The row of one of today's quests. The methods that refresh it return whether it can be claimed.</summary>
public class QuestUI : GoalRow
{
    public int claimAnimCount = 10;
    public required EaseOutBackScale transition;
    public required Image questIcon;
    public required Label titleText;
    public required Label reqText;
    public required Graphic questProg;
    public required Label progText;

    private int index = -1;
    private Action? onCompletion;

    private QuestData.Quest Quest => GameData.quest.data.quest[index];

    public void Set(ResourceBar counter, NotificationBubble badge) => (reBar, notif) = (counter, badge);

    public bool SetQuest(int index, QuestContent content, Action onCompletion)
    {
        (this.index, this.onCompletion) = (index, onCompletion);
        questIcon.Art = content.icon;
        titleText.Text = content.title;
        reqText.Text = $"{content.reqBef} <b>{NumberWrapper.GetString(Quest.count, "F0")}</b> {content.reqAft}";
        rewardText.Text = $"x{Quest.reward}";
        transition.OnLerp();
        return UpdateProgress();
    }

    public bool UpdateProgress()
    {
        var target = Quest.count;
        // Progress is the counter's growth since the draw, held between 0 and the target. With an
        // offset of 1200, a counter of 1290 and a target of 80, the growth of 90 shows as 80/80.
        var done = Math.Min(Math.Max(0, LifetimeCounters.Of(Quest.id) - Quest.countOffset), target);
        // A target of 0 shows a full bar and avoids dividing 0 by 0.
        questProg.fillAmount = target > 0 ? (float)(done / target) : 1;
        progText.Text = Fraction(done, target);
        return ShowState(reached: done >= target, Quest.completed);
    }

    public bool OnUpdate() => UpdateProgress();

    /// <summary>True only on the refresh at which the quest becomes claimable.</summary>
    public bool OnSingleUpdate() => !Quest.completed && !claimButton.Interactable && UpdateProgress();

    public void OnClaim()
    {
        // UpdateProgress is false for a claimed quest as well as an unfinished one, so a second
        // press pays nothing.
        if (index < 0 || !UpdateProgress())
            return;

        Pay(Quest.reward);
        GameData.statistic.data.questsCompleted = Saturating.Add(GameData.statistic.data.questsCompleted, 1);
        GameData.statistic.Save();
        Quest.completed = true;
        GameData.quest.Save();

        // The list counts completed entries here, so the flag must already be set. For the last
        // quest this adds the bonus to the badge, and the subtraction below then removes the quest
        // itself.
        onCompletion?.Invoke();
        UpdateProgress();
        ShowRubies(claimAnimCount);
        notif.SubtractNotificationCount();
        Shop.OnQuestComplete();
    }
}
