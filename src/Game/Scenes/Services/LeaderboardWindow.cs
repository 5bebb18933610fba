/*
 * Builds the leaderboard window and adds it to the hub together with the button that opens it. The
 * boards and the score rows are made first, because the same objects are laid out in the window
 * and handed to the LeaderboardScreen, which fills them. A click on a tab calls Select with its
 * board, and each board carries the function that turns its raw score into text. The screen joins
 * the hub before the opener is attached, and the hub's button calls that opener.
 */
using Ashvale.Game.Scenes.Hub;
using static Ashvale.Game.Store.Services.LeaderboardIds;

namespace Ashvale.Game.Scenes.Services;

/// <summary>The leaderboards: the seven boards down the left, and the chosen one's records beside them.</summary>
public static class LeaderboardWindow
{
    /// <summary>
    /// The rows need 86 + 4 × 64 for the hollows and 4 × 8 for the gaps, 374 of the 468 units of
    /// height, before the heading and padding are counted. One more place would take another 72.
    /// </summary>
    private const int Places = 5;

    public static void AddTo(HubFrame hub)
    {
        // The tabs stand in this order. Each last argument formats a raw long: 12 becomes "Day 12"
        // on the first board, and the dungeon score is grouped by the current culture, such as
        // 12,345.
        LeaderboardScreen.Board[] boards =
        [
            Board(leaderboard_last_men_standing, "Best Day", "campaign_days", day => $"Day {day}"),
            Board(leaderboard_veteran_survivors, "Days Survived", "campaign_cumulative", days => $"{days} days"),
            Board(leaderboard_dungeon_dwellers, "Dungeon Score", "dungeon_score", score => $"{score:N0}"),
            Board(leaderboard_expedition_easy, "Easy Expedition", "expedition_easy_time", Duration),
            Board(leaderboard_expedition_normal, "Normal Expedition", "expedition_normal_time", Duration),
            Board(leaderboard_expedition_hard, "Hard Expedition", "expedition_hard_time", Duration),
            Board(leaderboard_expedition_hell, "Hell Expedition", "expedition_hell_time", Duration),
        ];
        LeaderboardScreen.ScoreRow[] rows = [.. Enumerable.Range(0, Places).Select(Place)];

        var list = Kit.Column([.. boards.Select(board => board.Tab)]).Named("Boards").Spaced(8).Wide(290);
        var ranking = Kit.Column(
            Kit.Row(
                Kit.Icon(null, 56).As(out var icon),
                Kit.Title().FontSize(32).Grow().As(out var name),
                Kit.Caption().Named("Status").Wrapped(false).As(out var status)),
            Kit.Column([.. rows.Select(row => row.Root.Parent!.Get<Box>())]).Spaced(8).Grow())
            .Named("Ranking").On(Theme.Well).Padded(16, 14).Grow();
        var window = Kit.Window("Leaderboards", 940, out _, Kit.Row(list, ranking).Spaced(16).Tall(468));
        var events = Kit.Overlay("Leaderboard window", Depth.Window, window.Closable(out var close)).Events().Audible();

        var screen = events.Attach(new LeaderboardScreen
        {
            canvasEvent = events,
            boards = boards,
            rows = rows,
            boardList = list.Owner,
            boardIcon = icon,
            boardName = name,
            statusText = status,
        });
        // The loop variable is new on each pass, so each handler keeps its own board. The handlers
        // are bound here because the tabs are made before the screen exists.
        foreach (var board in boards)
            board.Tab.OnClick(() => screen.Select(board));
        close.OnClick(events.Disable);
        var opener = hub.Add(screen).Attach(new LeaderboardUI { confirmationPopup = hub.Confirmation });
        hub.AddButton("icons/ui/leaderboard", "Ranks", opener.ShowLeaderboard);
    }

    /// <summary>
    /// Splits milliseconds into whole seconds for the formatter and a remainder padded to three
    /// digits: 83007 passes 83 and ends in ".007". Without the padding it would read as ".7".
    /// </summary>
    private static string Duration(long milliseconds) =>
        $"{ElapsedTime.GetFormattedElapsedTime2(milliseconds / 1000)}.{milliseconds % 1000:000}";

    /// <summary>
    /// Takes only the file name of an achievement's picture and uses the resulting art twice, on
    /// the tab and in the board's own record.
    /// </summary>
    private static LeaderboardScreen.Board Board(string id, string name, string achievementIcon, Func<long, string> format)
    {
        Art icon = $"icons/achievements/{achievementIcon}";
        var tab = Kit.Button(Theme.Violet, Kit.Row(Kit.Icon(icon, 38), Kit.Outlined(name, 22).LeftAligned().Grow()), sidePadding: 14);
        return new(id, name, icon, format, tab.Named(name).Tall(60).GoldWhenChosen());
    }

    /// <summary>
    /// The rank counts from zero, so rank 0 shows as place 1: it alone gets the crown, the gold
    /// score and the taller hollow.
    /// </summary>
    private static LeaderboardScreen.ScoreRow Place(int rank)
    {
        var best = rank == 0;
        var row = Kit.Row(
            best ? Kit.Icon("icons/ui/crown", 52) : Kit.Title($"{rank + 1}").Centered().Colored(Palette.Muted).Wide(52),
            Kit.Title().Named("Score").FontSize(best ? 36 : 26).Colored(best ? Palette.Gold : Palette.Cream).Grow().As(out var score),
            Kit.Caption().Wrapped(false).As(out var date))
            .Named("Place").On(best ? Theme.ChosenCard : Theme.Card).Spaced(14).Padded(16, 0).Fill();

        // The hollow stays while the place is empty.
        Kit.Panel(Theme.Shade).Named("Hollow").Tall(best ? 86 : 64)
            .Holding(Kit.Title($"{rank + 1}").Centered().Colored(Palette.Muted.WithAlpha(0.4f)).Wide(52).At(Anchor.Left, 16), row);
        // The record's root is the row, not the hollow around it. AddTo reaches the hollow as the
        // root's parent, so the row must already be held by it, and hiding the root leaves the
        // numbered hollow in view.
        return new(row.Owner, score, date);
    }
}
