namespace Ashvale.Game.Scenes;

public static partial class Kit
{
    /// <summary>The place of something that opens on a given day. The lock lies under it, and shows while it is inactive.</summary>
    public static Box LockedSlot(LockVisual visual, Component item)
    {
        var hollow = Panel(Theme.Hollow).Fill(2)
            .Holding(Icon("icons/ui/lock", 28).Colored(Color.White.WithAlpha(0.35f)));
        LockBadge(visual).Fill(2).plate!.Get<Panel>().style = Theme.Hollow with { Top = Theme.Well.Top, Bottom = Theme.Well.Top };
        return Group("Slot", hollow, visual, item.Fill());
    }

    /// <summary>A row of bulk modes, from one level upwards and then MAX, for the first <paramref name="modes"/> of them.</summary>
    public static T ModeSelector<T>(T selection, int modes) where T : UpgradeModeSelection
    {
        selection.buttons = [.. Enumerable.Range(0, modes).Select(ModeButton)];
        selection.selectedSprite = Theme.Gold with { Radius = 12, Lip = 4 };
        return Row(selection.buttons.AsSpan(1)).Holding(selection.buttons[0]).Named("Modes").Spaced(5).Aligned(Alignment.End)
            .Attach(selection);

        Button ModeButton(int mode)
        {
            var button = SmallButton(((UpgradeMode)mode).ToString(), Theme.Quiet, out _).Sized(mode > 3 ? 88 : 72, 40);
            button.DisabledStyle = null;
            return button.OnClick(() => selection.SetUpgradeMode(mode));
        }
    }

    /// <summary>A price button that can show, in place of its price, that there is nothing more to buy.</summary>
    public static Button UpgradeButton(Resource resource, out Label price, out Label maxed) =>
        PriceButton(resource, out price).Named("Upgrade")
            .Holding(Outlined("MAX").Gilded().Fill(new Insets(Bottom: 5)).Inactive().As(out maxed));
}
