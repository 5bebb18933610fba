/*
 * Builds the achievements window and registers it with the hub. AddTo makes the tabs, pages and
 * scroll views as parallel arrays, passes them to an AchievementList, and adds a hub button that
 * opens the board. The list gets a template for its rows, which Row assembles from the shared goal
 * card. The position of a tab is its category number throughout, so the arrays must keep the same
 * order and length.
 */
using Ashvale.Game.Scenes.Hub;

namespace Ashvale.Game.Scenes.Goals;

/// <summary>The achievements panel: four tabs over their scrolling pages.</summary>
public static class AchievementWindow
{
    public const int DayUnlock = 9;

    private static readonly Template RowTemplate = new("Achievement", () => Row().Owner);

    public static AchievementList AddTo(HubFrame hub)
    {
        Button[] tabs =
        [
            Kit.TabButton("Modes", "icons/ui/campaign"),
            Kit.TabButton("Combat", "icons/ui/swords"),
            Kit.TabButton("Riches", "icons/gold"),
            Kit.TabButton("Journey", "icons/ui/home"),
        ];
        // Filled through the out argument while the pages are built below. The spread runs that
        // query at once; left lazy, it would leave these entries null when the list receives them.
        ScrollView[] views = new ScrollView[tabs.Length];
        Canvas[] pages =
            [.. tabs.Select((_, i) => Box.Create(new Canvas(), "Page").Fill().Holding(Kit.ScrollList(Kit.Column(), out views[i]).Fill()))];

        var window = Kit.Window("Achievements", 1020, out _,
            Kit.Row([.. tabs.Select(tab => tab.Grow())]).Named("Sections"),
            Kit.Group("Pages", pages).Tall(390)).At(Anchor.Center, y: 0);
        var events = GoalParts.Board("Achievement panel", window, Kit.ResourceBar(Resource.RUBY, 130).As(out var rubies));

        // The bubble in notif speaks for the whole panel and is shown on the hub button further
        // down, while categoryNotif has one bubble on each tab.
        var panel = events.Attach(new AchievementList
        {
            directory = CatalogueSet.Shipped.achievement,
            template = RowTemplate,
            reBar = rubies,
            notif = new NotificationBubble(),
            canvas = pages,
            scroll = views,
            button = tabs,
            categoryNotif = [.. tabs.Select(tab => tab.Bubble(new NotificationBubble()))],
        });
        // Each tab passes its own index, so a click on the third tab selects category 2.
        foreach (var (section, tab) in tabs.Index())
            tab.OnClick(() => panel.SetCategory(section));
        // The unlock day travels with the button's component, so the hub button carries the rule
        // rather than the window.
        var unlockable = new AchievementButton { achievement = panel, dayUnlock = DayUnlock };
        hub.AddButton("icons/ui/achievements", "Trophies", events.Enable, unlockable).Bubble(panel.notif);
        return hub.Add(panel);
    }

    /// <summary>
    /// Builds one row with blank contents and gives the component every part it has to fill in. The
    /// claim button is bound last, as its listener belongs to that component.
    /// </summary>
    private static AchievementUI Row()
    {
        var card = GoalParts.Card(null, out var icon, out var title, out var requirement,
            GoalParts.Progress(Theme.Blue, out var fill, out var progress),
            GoalParts.Reward(out var reward, out var claim, out var claimed, "ui/achievement"));
        var row = card.Attach(new AchievementUI
        {
            achievementIcon = icon,
            achievementTitle = title,
            achievementReqText = requirement,
            achievementProg = fill,
            achievementProgText = progress,
            rewardText = reward,
            claimButton = claim,
            claimedGo = claimed.Owner,
        });
        claim.OnClick(row.OnClaim);
        return row;
    }
}
