/*
 * Builds the cloud-save interface out of Kit boxes and attaches the components that drive it,
 * handing each the boxes it has to change. Service makes one layer holding the status overlay and
 * the snapshot picker, adds the save notice to it, and attaches the PlayGameService last, with the
 * overlay and its status text. ConnectButton is separate from that layer and returns a component
 * for the settings to place. Nothing is stored here, so the returned component is a caller's way
 * back to what was built.
 */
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
        // The layer has to exist before the notice, because SaveNotice hangs its canvas on it.
        var layer = Kit.Layer("Game services", Depth.Scene, overlay, Picker());
        layer.Attach(SaveNotice(layer));
        return layer.Attach(new PlayGameService { _loading = overlay, loadingText = status });
    }

    /// <summary>The line that says saving fails, over everything but the change of scene.</summary>
    private static SaveNotice SaveNotice(Canvas layer)
    {
        var line = Kit.Row(Kit.Icon(null, 30).As(out var icon), Kit.Outlined("", 20).Named("Text").As(out var text))
            .Named("Line").On(Theme.Panel).Padded(18, 6).Spaced(10).Aligned(Alignment.Center).Tall(44).At(Anchor.Top, y: -10);
        // Starts disabled and sorts one step below the cloud overlay, which takes Depth.Transition
        // - 1. The icon and the text are empty until the component fills them.
        var canvas = Box.Create(new Canvas { sortOrder = Depth.Transition - 2, Enabled = false }, "Save notice").Holding(line).Untouchable();
        // The canvas joins the layer here, while the SaveNotice goes back to the caller, which
        // attaches it to the layer and not to the disabled canvas.
        layer.Holding(canvas);
        return new SaveNotice
        {
            canvas = canvas,
            text = text,
            icon = icon,
            failingIcon = "icons/ui/alert",
            recoveredIcon = "icons/ui/check",
        };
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
        // The click can be bound only once Attach has returned the component, since the handler is
        // its instance method.
        button.OnClick(connect.Connect);
        return connect;
    }

    /// <summary>
    /// The header, name and detail start out blank and are passed to the picker to fill. Load goes
    /// through OnChoose, whereas the close button only disables the overlay and tells the picker
    /// nothing here.
    /// </summary>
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
