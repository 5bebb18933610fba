namespace Ashvale.Game.Scenes.Services;

/// <summary>What the player sees of sign-in and the cloud save.</summary>
public static class CloudScreens
{
    /// <summary>The service with its overlay and the snapshot picker. It belongs in the title scene, ahead of the menu.</summary>
    public static PlayGameService Service()
    {
        var overlay = Kit.Overlay("Cloud overlay", Depth.Transition - 1, Kit.Column(
            Kit.Icon("icons/ui/cloud_save", 120).With(new DirectionalBobber { direction = Vector2.UnitY, bobRate = 4, bobScale = 8 }),
            Kit.Outlined("", 30).Named("Status").As(out var status)).Spaced(18).At(Anchor.Center));
        return Kit.Layer("Game services", Depth.Scene, overlay, Picker())
            .Attach(new PlayGameService { _loading = overlay, loadingText = status });
    }

    /// <summary>The settings' button that shows the connection and signs in.</summary>
    public static ConnectServiceButton ConnectButton()
    {
        var face = Kit.Row(Kit.Icon(null, 38).As(out var icon), Kit.Outlined("", 22).As(out var text));
        var button = Kit.Button(Theme.Violet, face).Named("Connect");
        button.DisabledStyle = Theme.Quiet;
        var connect = button.Attach(new ConnectServiceButton
        {
            iconImage = icon,
            connectedSprite = "icons/ui/cloud_save",
            disconnectedSprite = "icons/ui/cloud",
            text = text,
            button = button,
        });
        button.OnClick(connect.Connect);
        return connect;
    }

    private static SnapshotPicker Picker()
    {
        var window = Kit.Window("", 640, out var header, Kit.Row(
            Kit.IconWell("icons/ui/cloud_save", out _),
            Kit.Column(Kit.Title().As(out var name), Kit.Caption().As(out var detail)).Spaced(2).Aligned(Alignment.Center).Grow(),
            Kit.Button("Load", Theme.Green).Wide(132).As(out var load)).On(Theme.Card).Spaced(16).Padded(12, 0).Tall(98));
        var events = Kit.Overlay("Snapshot picker", Depth.Popup - 1, window.Closable(out var close)).Events().Audible();
        var picker = events.Attach(new SnapshotPicker
        {
            canvasEvent = events,
            headerText = header,
            nameText = name,
            detailText = detail,
            chooseButton = load,
        });
        load.OnClick(picker.OnChoose);
        close.OnClick(events.Disable);
        return picker;
    }
}
