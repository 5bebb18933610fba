namespace Ashvale.Game.Store.Goals;

/// <summary>The row of one achievement at its current level. The methods that refresh it return whether it can be claimed.</summary>
public class AchievementUI : GoalRow
{
    public required Label achievementTitle;
    public required Image achievementIcon;
    public required Label achievementReqText;
    public required Label achievementProgText;
    public required Graphic achievementProg;

    private AchievementContent content = null!;
    private NotificationBubble categoryNotif = null!;

    private ref int Level => ref GameData.achievement.data.achievement[(int)content.id];

    public void Set(ResourceBar counter, NotificationBubble panelBadge, NotificationBubble sectionBadge) =>
        (reBar, notif, categoryNotif) = (counter, panelBadge, sectionBadge);

    public bool SetContent(AchievementContent content)
    {
        this.content = content;
        Owner.Name = content.achievementName;
        achievementIcon.Art = content.icon;
        achievementReqText.Text = content.requirement;
        return OnLevelUp();
    }

    public bool OnUpdate()
    {
        var (count, target) = (LifetimeCounters.Of(content.id), content.GetCount(Level));
        achievementProg.fillAmount = Maths.Clamp01((float)count / target);

        // A full bar reads as its goal: past it, the count would only say how far the counter ran on.
        long shown = Math.Min(count, target);
        achievementProgText.Text = content.id >= ACHIEVEMENT.EXPEDITION_EASY_TIME
            ? $"{ElapsedTime.GetFormattedElapsedTime2(shown)}/{ElapsedTime.GetFormattedElapsedTime2(target)}"
            : Fraction(shown, target);
        return ShowState(reached: count >= target, claimed: Level > content.GetMaxLevel());
    }

    /// <summary>True only on the refresh at which the level becomes claimable.</summary>
    public bool OnSingleUpdate()
    {
        var wasClaimable = claimButton.Interactable;
        return OnUpdate() && !wasClaimable;
    }

    public void RaiseBadges()
    {
        notif.AddNotificationCount();
        categoryNotif.AddNotificationCount();
    }

    public void OnClaim()
    {
        if (!OnUpdate())
            return;

        var reward = content.GetReward(Level);
        Pay(reward);
        Level++;
        GameData.achievement.Save();

        if (!OnLevelUp())
        {
            notif.SubtractNotificationCount();
            categoryNotif.SubtractNotificationCount();
        }
        ShowRubies(reward);
    }

    private bool OnLevelUp()
    {
        achievementTitle.Text = Level > 0 ? $"{content.achievementName} <color=yellow>{Level}</color>" : content.achievementName;
        rewardText.Text = $"x{content.GetReward(Level)}";
        return OnUpdate();
    }
}
