/*
 * Builds the daily reward board and registers it with the hub. AddTo makes the currency counters
 * first, since the cards need them, then one card for each shipped slot, the window around them
 * and the manager that runs the claims. The order of the slots in the data is the order of the
 * days, on the board as in the manager's list. A marker frame, placed on the first card, is handed
 * to the manager as its day indicator.
 */
using Ashvale.Game.Scenes.Hub;

namespace Ashvale.Game.Scenes.Goals;

/// <summary>The attendance board: a week of slots to a row, over the claim button.</summary>
public static class AttendanceWindow
{
    /// <summary>After the weapons and heroes tabs, since some rewards go there.</summary>
    public const int DayUnlock = 13;

    /// <summary>
    /// Any currency that a slot can grant must be listed here, as the cards look up their counter
    /// by resource.
    /// </summary>
    private static readonly Resource[] Currencies = [Resource.GOLD, Resource.ELIXIR, Resource.CRATE, Resource.TICKET, Resource.RUBY];

    public static AttendanceRewardManager AddTo(HubFrame hub, AutoPopupManager autoPopup)
    {
        var counters = Currencies.ToDictionary(currency => currency, currency => Kit.ResourceBar(currency, width: 150));
        var cards = new AttendanceSlots(hub, counters);
        // Slots count from zero and days from one, so index 7 becomes "Day 8" and opens the second
        // row of the seven-column grid.
        List<AttendanceRewardUI> slots = [.. AttendanceBoard.Shipped.slots.Select((slot, index) => cards.Build(slot, index + 1))];
        var marker = Marker();
        // Needs at least one slot; an empty board would throw here, which is why the content check
        // rejects it.
        slots[0].Holding(marker);

        var claim = Kit.Button("", Theme.Green, out var claimText, "icons/ui/gift").Named("Claim").Wide(280);
        var window = Kit.Window("Daily Rewards", 1080, out _,
            Kit.Grid(columns: 7, cellHeight: 174, [.. slots]).Padded(new Insets(Top: 10)),
            Kit.Caption("One gift a day. Missing a day never costs you your place.").Centered(),
            claim);
        var events = GoalParts.Board("Attendance board", window.At(Anchor.Center, y: 0), [.. counters.Values]);

        // The manager works on the very list laid out in the grid, so a card's index means the
        // same in both.
        var board = events.Attach(new AttendanceRewardManager
        {
            canvasEvent = events,
            currentDayIndicator = marker.Owner,
            attendanceReward = slots,
            autoPopup = autoPopup,
            button = claim.Attach(new AttendanceRewardButton
            {
                text = claimText,
                button = claim,
                notif = new NotificationBubble(),
            }),
        });
        events.onClose.Bind(hub.Shop.RefreshTab);
        // Bound after the board exists, because the claim button is itself one of the parts that
        // the board is made from.
        claim.OnClick(board.OnClaimAttendance).Sounding("ui/claim");
        // The hub button shows the same bubble that the claim button's component holds, so one
        // change of state serves the hub as well.
        hub.AddButton("icons/ui/attendance", "Daily", events.Enable, new AttendanceButton { attendance = board, dayUnlock = DayUnlock })
            .Bubble(board.button.notif);
        return hub.Add(board);
    }

    /// <summary>
    /// The frame is nearly transparent inside, so the card below stays readable, and its negative
    /// fill lets it reach slightly past the card's edge. The arrow bobs along the vertical axis
    /// above it.
    /// </summary>
    private static Panel Marker()
    {
        var frame = new PanelStyle(Palette.Gold.WithAlpha(0.1f)) { Radius = 17, Outline = 4, OutlineColor = Palette.Gold };
        var arrow = Kit.Icon("icons/ui/arrow_down", 34).Colored(Palette.Gold).CenteredAt(Anchor.Top, y: 8)
            .With(new DirectionalBobber { direction = Vector2.UnitY, bobRate = 5, bobScale = 4 });
        return Kit.Panel(frame).Named("Next").Fill(-2).Holding(arrow);
    }
}
