using Ashvale.Game.Scenes.Hub;

namespace Ashvale.Game.Scenes.Goals;

/// <summary>The attendance board: a week of slots to a row, over the claim button.</summary>
public static class AttendanceWindow
{
    /// <summary>After the weapons and heroes tabs, since some rewards go there.</summary>
    private const int DayUnlock = 13;

    private static readonly Resource[] Currencies = [Resource.GOLD, Resource.ELIXIR, Resource.CRATE, Resource.TICKET, Resource.RUBY];

    public static AttendanceRewardManager AddTo(HubFrame hub, AutoPopupManager autoPopup)
    {
        var counters = Currencies.ToDictionary(currency => currency, currency => Kit.ResourceBar(currency, width: 150));
        List<AttendanceRewardUI> slots = [.. AttendanceBoard.Shipped.slots.Select((slot, index) => Slot(slot, index + 1, counters))];
        var marker = Marker();
        slots[0].Holding(marker);

        var claim = Kit.Button("", Theme.Green, out var claimText, "icons/ui/gift").Named("Claim").Wide(280);
        var window = Kit.Window("Daily Rewards", 1080, out _,
            Kit.Grid(columns: 7, cellHeight: 178, [.. slots]).Padded(new Insets(Top: 10)),
            Kit.Caption("One gift a day. Missing a day never costs you your place.").Centered(),
            claim);
        var events = GoalParts.Board("Attendance board", window.At(Anchor.Center, y: -42), [.. counters.Values]);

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
        claim.OnClick(board.OnClaimAttendance);
        hub.AddButton("icons/ui/attendance", "Daily", events.Enable, new AttendanceButton { attendance = board, dayUnlock = DayUnlock })
            .Bubble(board.button.notif);
        return hub.Add(board);
    }

    private static AttendanceRewardUI Slot(AttendanceBoard.Slot slot, int day, Dictionary<Resource, ResourceBar> counters)
    {
        var card = Kit.Column(
            Kit.Outlined($"Day {day}", 20),
            Kit.Group("Prize", Kit.Glow(Color.White.WithAlpha(0.22f), 140), Kit.Picture(null).Fill(4).As(out var icon)).Grow(),
            Kit.Outlined("", 23).Named("Amount").Tall(28).As(out var amount)).Named($"Day {day}").On(Theme.Card).Spaced(4).Padded(8, 10);
        var reward = CurrencyReward(slot, icon, amount, counters);

        reward.lockedGo = Cover("Locked", 0.25f, Kit.Icon("icons/ui/lock", 26).At(Anchor.TopRight, -6, -8)).As(out var locked).Owner;
        reward.tickGo = Cover("Claimed", 0.7f, Kit.Icon("icons/ui/check", 72).At(Anchor.Center)).Inactive().As(out var tick).Owner;
        return card.Holding(locked, tick).Attach(reward);
    }

    private static AttendanceRewardUI CurrencyReward(
        AttendanceBoard.Slot slot, Image icon, Label amount, Dictionary<Resource, ResourceBar> counters)
    {
        var scaled = slot.kind == AttendanceBoard.Kind.ScaledResource;
        if (!counters.TryGetValue(slot.resource, out var counter) || (scaled ? slot.formula.GetY(0) : slot.count) < 1)
            throw new ContentException(AttendanceBoard.FileName, $"a slot of {slot.resource} would grant nothing");

        (icon.Art, amount.Text, amount.color) = (Kit.IconOf(slot.resource), $"x{slot.count}", Palette.Of(slot.resource));
        var reward = scaled
            ? new AttendanceScaledResourceReward { countText = amount, formula = slot.formula }
            : new AttendanceResourceReward { count = slot.count, animCount = Math.Min(slot.count, 5) };
        (reward.resource, reward.reBar) = (slot.resource, counter);
        return reward;
    }

    private static Panel Cover(string name, float darkness, Image mark) =>
        Kit.Panel(new PanelStyle(Palette.Ink.WithAlpha(darkness)) { Radius = Theme.Card.Radius }).Named(name).Fill().Holding(mark);

    private static Panel Marker()
    {
        var frame = new PanelStyle(Palette.Gold.WithAlpha(0.1f)) { Radius = Theme.Card.Radius + 2, Outline = 4, OutlineColor = Palette.Gold };
        var arrow = Kit.Icon("icons/ui/arrow_down", 34).Colored(Palette.Gold).CenteredAt(Anchor.Top, y: 8)
            .With(new DirectionalBobber { direction = Vector2.UnitY, bobRate = 5, bobScale = 4 });
        return Kit.Panel(frame).Named("Next").Fill(-2).Holding(arrow);
    }
}
