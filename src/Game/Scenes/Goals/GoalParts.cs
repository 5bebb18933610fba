namespace Ashvale.Game.Scenes.Goals;

/// <summary>The parts that the quest board and the achievements panel share.</summary>
internal static class GoalParts
{
    private const float TrayHeight = 58;

    /// <summary>
    /// A closed window, with the counters that its rewards fly to on a tray across its foot: they belong to the window, show and dim
    /// with it, and leave the hub's own counters under the scrim.
    /// </summary>
    public static CanvasEvents Board(string name, Box window, params ReadOnlySpan<Component> counters)
    {
        var padding = window.Get<LayoutGroup>().padding;
        window.Padded(padding with { Bottom = padding.Bottom + TrayHeight / 2 - 6 }).Holding(
            Kit.Row(counters).Named("Counters").On(Theme.Window with { Radius = 99, Shadow = 4 }).Spaced(14).Padded(14, 0)
                .Tall(TrayHeight).CenteredAt(Anchor.Bottom));
        var events = Kit.Overlay(name, Depth.Window, window.Closable(out var close)).Events().Audible();
        close.OnClick(events.Disable);
        return events;
    }

    /// <summary>A goal's card: its icon, name and requirement, then its progress and its reward.</summary>
    public static Box Card(Art? icon, out Image image, out Label title, out Label requirement, Box progress, Box reward) => Kit.Row(
        Kit.IconWell(icon, out image),
        Kit.Column(Kit.Title().As(out title), Kit.Caption().Named("Requirement").As(out requirement))
            .Spaced(2).Aligned(Alignment.Center).Grow(),
        progress,
        reward).On(Theme.Card).Spaced(16).Padded(12, 0).Tall(98);

    public static Box Progress(PanelStyle colors, out Panel fill, out Label text) =>
        Kit.Bar(colors, out fill, height: 32).Named("Progress").Wide(220).Holding(Kit.Outlined("", 19).Fill(2).As(out text)).Box;

    /// <summary>The rubies on offer, and the claim button that gives way to a tick.</summary>
    public static Box Reward(out Label amount, out Button claim, out Box claimed, string sound)
    {
        claim = Kit.Button("Claim", Theme.Green).Fill();
        claim.Interactable = false;
        claim.Bubble(new ButtonNotificationBubble { button = claim });
        claim.OnClick(claim.Attach(new AudioSourceClip { audioClip = sound }).Play);
        claimed = Kit.Row(Kit.Icon("icons/ui/check", 40), Kit.Title("Done").Colored(Palette.Green))
            .Named("Claimed").Spaced(6).Aligned(Alignment.Center).Fill().Inactive();
        return Kit.Row(
            Kit.Amount(Resource.RUBY, out amount).Named("Reward").Aligned(Alignment.Start).Wide(102),
            Kit.Group("State", claim, claimed).Sized(132, Theme.ButtonHeight)).Spaced(4);
    }
}
