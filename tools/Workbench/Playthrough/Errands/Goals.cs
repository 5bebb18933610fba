/*
 * Opens a board only when its notification bubble is showing, claims until no row has a live
 * button, and closes the board again.
 */
namespace Ashvale.Workbench.Playthrough.Errands;

/// <summary>Claims quests and achievements when their buttons call for it.</summary>
public sealed class Goals(Hands hands) : Errand(hands)
{
    public override void Run()
    {
        var shop = Game.Get<Shop>();
        if (Calls(shop.questList.notif))
        {
            Hands.Tap("Buttons/Quests");
            ClaimAll(shop.questList);
            Hands.Tap("Quest board/Close");
        }

        if (Calls(shop.achievementList.notif))
        {
            Hands.Tap("Buttons/Trophies");
            // The index of a page is also the index of its button, so it is taken before the pages
            // with nothing to claim are filtered out.
            foreach (var (section, page) in shop.achievementList.canvas.Index().Where(page => Claimable(page.Item) is not null))
            {
                Hands.Choose(shop.achievementList.button[section]);
                ClaimAll(page);
            }

            Hands.Tap("Achievement panel/Close");
        }
    }

    private static bool Calls(NotificationBubble badge) => badge.bubbleGo.IsActiveInScene;

    private static Button? Claimable(Component board) =>
        board.Owner.AllBelow<GoalRow>().Select(row => row.claimButton)
            .FirstOrDefault(claim => claim is { IsRunning: true, Interactable: true });

    private void ClaimAll(Component board)
    {
        // Searches afresh after each tap, since a claim can change which buttons are live.
        while (Claimable(board) is { } claim)
            Hands.Tap(claim);
    }
}
