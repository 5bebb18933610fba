/*
 * Builds the quest board and returns the QuestList that runs it. AddTo lays out the quest rows,
 * the bonus card and the timer, then hands the labels, bars and buttons to the QuestList, which is
 * attached to the window's own events. Row does the same on a smaller scale, giving each quest
 * card its own QuestUI. Both kinds of card come from GoalParts, so a change there reaches the two
 * alike.
 */
using Ashvale.Game.Scenes.Hub;

namespace Ashvale.Game.Scenes.Goals;

/// <summary>The quest board: today's three quests, and the bonus for all of them.</summary>
public static class QuestWindow
{
    public const int DayUnlock = 7;

    public static QuestList AddTo(HubFrame hub)
    {
        // The number of rows follows QuestData.MAX_QUESTS, but the bonus text below spells out
        // "three", so the two have to change together.
        List<QuestUI> rows = [.. Enumerable.Range(0, QuestData.MAX_QUESTS).Select(_ => Row())];
        var bonus = GoalParts.Card("icons/ui/gift", out _, out var title, out var requirement,
            GoalParts.Progress(Theme.Gold, out var fill, out var progress),
            GoalParts.Reward(out var reward, out var claim, out var claimed, "ui/achievement")).Named("Bonus");
        bonus.Get<Panel>().style = Theme.ChosenCard;
        (title.Text, title.color, requirement.Text) = ("A Good Day's Work", Palette.Gold, "Complete all three quests");

        var left = Kit.Title().FontSize(20);
        var timer = Kit.Row(Kit.Icon("icons/ui/clock", 28), Kit.Caption("New quests in").Wrapped(false), left)
            .Named("Timer").Spaced(8).Aligned(Alignment.Center);
        var window = Kit.Window("Daily Quests", 960, out _, Kit.Column([.. rows]), Kit.Divider(), bonus, timer).At(Anchor.Center, y: 0);
        var events = GoalParts.Board("Quest board", window, Kit.ResourceBar(Resource.RUBY, 130).As(out var rubies));

        var board = events.Attach(new QuestList
        {
            directory = CatalogueSet.Shipped.quest,
            quest = rows,
            timerText = left,
            questProg = fill,
            progText = progress,
            rewardText = reward,
            claimButton = claim,
            claimedGo = claimed.Owner,
            reBar = rubies,
            notif = new NotificationBubble(),
        });
        // GoalParts leaves the button uninteractable and has already bound its sound, so OnClaim
        // joins that click and runs only once the button is enabled.
        claim.OnClick(board.OnClaim);
        events.onOpen.Bind(board.OnUpdate);
        var unlockable = new QuestButton { quest = board, dayUnlock = DayUnlock };
        // The hub button shows the same bubble object that the board holds as notif, so the board
        // can signal while its window is closed.
        hub.AddButton("icons/ui/quests", "Quests", events.Enable, unlockable).Bubble(board.notif);
        return hub.Add(board);
    }

    private static QuestUI Row()
    {
        var card = GoalParts.Card(null, out var icon, out var title, out var requirement,
            GoalParts.Progress(Theme.Blue, out var fill, out var progress),
            GoalParts.Reward(out var reward, out var claim, out var claimed, "ui/quest_complete")).Named("Quest");
        // With onActivate false the scale does not play just because the card is activated; the
        // QuestUI holds it as its transition.
        var row = card.Attach(new QuestUI
        {
            transition = card.Attach(new EaseOutBackScale { onActivate = false, time = 0.4f }),
            questIcon = icon,
            titleText = title,
            reqText = requirement,
            questProg = fill,
            progText = progress,
            rewardText = reward,
            claimButton = claim,
            claimedGo = claimed.Owner,
        });
        claim.OnClick(row.OnClaim);
        return row;
    }
}
