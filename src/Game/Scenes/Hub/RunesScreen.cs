/*
 * Builds the rune page, where runes are dragged from a list into a weapon's sockets or into the
 * fusion sockets. AddTo creates one DragAndDrop and passes it to both panels, so the list and all
 * sockets take part in the same drag. It then creates the RuneUIList, which holds both panels and
 * the row templates, and binds the page's events to it. Opening the page updates the list; closing
 * it stops a drag and empties the fusion sockets.
 */
namespace Ashvale.Game.Scenes.Hub;

/// <summary>The rune page: the inventory on the left, and on the right either the selected weapon's sockets or the fusion panel.</summary>
public static class RunesScreen
{
    private const float RowHeight = 80;
    private const float BenchWidth = 450;
    private const string WhereToFind = "Runes are sold in the store and given as daily rewards.";
    private const string DustHelp = "<b>Rune Dust</b> pays for fusion. Sell runes that you do not need to get more.";

    /// <summary>
    /// The list makes its rows and its empty slots from these two templates, so a change to the
    /// look of either belongs in the function behind it.
    /// </summary>
    private static readonly Template RowTemplate = new("Rune", () => RuneRow().Owner);
    private static readonly Template SlotTemplate = new("Empty slot", () => InventoryParts.EmptySlot("icons/ui/rune").Owner);

    /// <summary>
    /// The opener belongs to the caller. It opens the page and also carries the bubble that tells
    /// of runes while the page is closed.
    /// </summary>
    public static RuneUIList AddTo(HubFrame hub, Button opener)
    {
        // The cost is read once, while the page is being built. The label and the shortfall check
        // inside Expansion both use that number.
        var expansion = InventoryParts.Expansion(RunesData.UPGRADE_SLOTS, GameDirectory.rune.GetExpansionCost());
        var grid = Kit.Grid(columns: 2, RowHeight, expansion).Named("Inventory");
        var list = Kit.ScrollList(grid, out var view);
        var note = Kit.EmptyNote("icons/ui/rune", "No runes yet", WhereToFind).Wide(420).At(Anchor.Center, y: 70);
        note.Get<Panel>().style = Theme.Panel;
        // Must exist before the two panels, because each socket registers with it as a drop target
        // while it is being built.
        var drag = Kit.DragAndDrop(view);
        drag.dropAtEdge = true;
        var (sockets, fusion) = (SocketPanel(drag), FusionPanel(drag));
        var (socketsTab, fusionTab) = (Kit.TabButton("Sockets", "icons/ui/socket"), Kit.TabButton("Fusion", "icons/ui/fuse"));
        var (socketsPage, fusionPage) = (Kit.TabPage("Socket page", sockets), Kit.TabPage("Fusion page", fusion));
        // The bench keeps its fixed width and the stock takes the rest, so a wider screen gives
        // more room to the runes.
        var body = Kit.Row(
            Kit.Column(Kit.Group("Stock", list.Fill(), note, Kit.RemovalArea(drag)).Grow(),
                Kit.HoldHint("Hold a rune to pick it up, then drag it to a socket"))
                .Spaced(6).Grow(),
            Kit.Column(Kit.Row(socketsTab.Grow(), fusionTab.Grow()).Spaced(6).Tall(Theme.ButtonHeight),
                Kit.Group("Bench", socketsPage, fusionPage).Grow())
                .Spaced(6).Wide(BenchWidth)).Spaced(26);

        // The drag layer is held by the page and not by the scroll list, since a rune has to
        // travel out of the list and over the bench.
        var events = hub.Add(Kit.Page("Rune page", "Runes", out var back, out var counters, body).Holding(drag)).Events().Audible();
        counters.Spaced(18).Holding(DustCounter(out var dust), Kit.ResourceBar(Resource.RUBY, 150));
        // The list and the fusion panel refer to each other. The panel is built first without its
        // runeList, and this assignment closes the circle.
        var runes = fusion.runeList = events.Attach(new RuneUIList
        {
            runeUITemplate = RowTemplate,
            runeSlotTemplate = SlotTemplate,
            content = grid.Owner,
            runeSlotExpansion = expansion.Owner,
            emptyNote = note.Owner,
            purchasePopup = hub.Purchase,
            confirmationPopup = hub.Confirmation,
            drag = drag,
            tab = body.Attach(new TabsHandler()).Tabs((socketsTab, socketsPage), (fusionTab, fusionPage)),
            socket = sockets,
            fusion = fusion,
            runeDustText = dust,
            runeNotif = opener.Bubble(new NotificationBubble()),
            fusionNotif = fusionTab.Bubble(new NotificationBubble()),
        });

        hub.Expect(() => fusion.runeList);
        opener.OnClick(events.Enable);
        back.OnClick(events.Disable);
        expansion.OnClick(runes.ExpandSlots);
        // Comes on top of the tab switching that the TabsHandler does for the same button.
        fusionTab.OnClick(runes.OnFusionButton);
        // Runes can be gained or sold while the page is closed, so the list is updated at each
        // opening.
        events.onOpen.Bind(runes.OnRuneUpdate);
        // A drag must not outlive the page, or its rune would remain picked up with nowhere to
        // drop it.
        events.onClose.Bind(runes.OnStopDrag);

        // Runes do not wait in the fusion sockets out of sight, where they could be neither used nor sold.
        events.onClose.Bind(fusion.UnequipSockets);
        // Needed as well as the binding above: going over to the Sockets tab hides the fusion
        // sockets while the rune page itself stays open.
        fusionPage.onClose.Bind(fusion.UnequipSockets);
        return runes;
    }

    /// <summary>
    /// The icon is 48 wide and centred 17 from the left end, so it reaches to 17 + 24 = 41. The
    /// left padding of 44 keeps the number clear of it.
    /// </summary>
    private static Box DustCounter(out Label amount) =>
        Kit.Row(Kit.Title().Named("Amount").FontSize(24).RightAligned().Colored(Palette.Violet).Grow().As(out amount))
            .Named("Dust").On(Theme.Capsule).Padded(new Insets(Left: 44, Right: 16)).Sized(172, 42)
            .Holding(Kit.Icon("icons/dust", 48).CenteredAt(Anchor.Left, 17, 2)).Tooltip(DustHelp, Anchor.Bottom);

    /// <summary>
    /// Shared by the list rows and the sockets so that a rune reads the same in both. The name's
    /// line is 5 taller than its letters, so size 22 gets a height of 27.
    /// </summary>
    private static Box Description(float nameSize, out Label name, out Label effect) => Kit.Column(
        Kit.Title().Named("Name").FontSize(nameSize).Tall(nameSize + 5).As(out name),
        Kit.Caption().Named("Effect").FontSize(16).Wrapped(false).Tall(22).As(out effect)).Spaced(0).Aligned(Alignment.Center);

    /// <summary>
    /// Icon and text sit in a body with its own CanvasGroup, apart from the Sell button and the NEW
    /// mark, so that RuneUI can fade the body without fading those.
    /// </summary>
    private static RuneUI RuneRow()
    {
        var body = Kit.Row(Kit.Icon(null, 62).As(out var icon), Description(22, out var name, out var effect).Grow()).Spaced(8).Grow();
        var isNew = Kit.Pill(Theme.Red, out _, "NEW").Named("New").At(Anchor.TopLeft, 2, -2).Tall(22);
        var discard = Kit.SmallButton("Sell", Theme.Red, out _).Wide(60);
        return Kit.Row(body, discard, isNew).On(Theme.Panel).Spaced(4).Padded(new Insets(10, 0, 12, 0)).Attach(new RuneUI
        {
            runeIcon = icon,
            runeName = name,
            runeEffect = effect,
            body = body.Attach(new CanvasGroup()),
            newGo = isNew.Owner,
            discardButton = discard,
        });
    }

    /// <summary>
    /// Serves both the weapon's sockets and the fusion sockets. The number becomes slotNo and is
    /// also given to the drop target, and the two must agree.
    /// </summary>
    private static WeaponSocket Socket(DragAndDrop drag, int number)
    {
        // Shows, at 60 percent opacity, a rune that is not in the socket yet. It has the same
        // inset as the real icon and is added after it, so it lies exactly over it. It stays
        // inactive until it is needed.
        var preview = Kit.Picture(null).Named("Preview").Fill(2).Colored(Color.White.WithAlpha(0.6f)).Inactive();
        preview.With(new ImageAlphaEaseIn { image = preview, easeInTime = 0.15f });
        var hollow = Kit.Icon("icons/ui/socket", 72).Holding(Kit.Picture(null).Named("Icon").Fill(2).As(out var icon), preview);
        var body = Kit.Row(hollow, Description(24, out var name, out var effect).Grow()).Grow();
        var socket = Kit.Row(body).Named("Socket").On(Theme.Well).Padded(10, 0).Tall(88).Attach(new WeaponSocket
        {
            runeIcon = icon,
            runeName = name,
            runeEffect = effect,
            body = body.Attach(new CanvasGroup()),
            previewRune = preview,
            slotNo = number,
        });
        // Both panels count from 0 on the same drag, so a number alone does not tell a weapon
        // socket from a fusion socket.
        socket.DropTarget(drag, number);
        return socket;
    }

    private static WeaponSocketPanel SocketPanel(DragAndDrop drag)
    {
        // All sockets a weapon can have are built at once, and the panel gets the whole array. A
        // socket's index equals its slotNo.
        WeaponSocket[] sockets = [.. Enumerable.Range(0, WeaponData.MAX_SOCKET).Select(number => Socket(drag, number))];
        var heading = Kit.Row(
            Kit.IconWell(null, out var icon, 96),
            Kit.Column(Kit.Title().Named("Weapon").FontSize(28).As(out var name),
                Kit.Caption("Its runes work while it is equipped. Rarer weapons have more sockets."))
                .Spaced(2).Aligned(Alignment.Center).Grow()).Spaced(14).Tall(108);
        var hint = Kit.HoldHint("Drag a rune out of its socket to take it back");
        return Kit.Column(heading).Holding(sockets).Holding(Kit.Spacer(), hint).On(Theme.Panel).Padded(16)
            .Attach(new WeaponSocketPanel { socket = sockets, weaponIcon = icon, weaponName = name });
    }

    /// <summary>
    /// The returned fusion has no runeList yet. AddTo has to set it before the page is used.
    /// </summary>
    private static RuneFusion FusionPanel(DragAndDrop drag)
    {
        WeaponSocket[] sockets = [.. Enumerable.Range(0, RuneFusion.SOCKET_COUNT).Select(number => Socket(drag, number))];
        var result = Kit.Column(
            Kit.Icon("icons/ui/socket", 92).Holding(Kit.Picture(null).Named("Icon").Fill(-4).As(out var icon)),
            Kit.Outlined("", 25).Named("Name").Tall(30).As(out var name),
            Kit.Caption().Named("Effect").Centered().Tall(22).As(out var effect));
        var price = Kit.Row(Kit.Outlined("Fuse", 28), Kit.Icon("icons/dust", 40), Kit.Outlined().Named("Price").As(out var cost));
        var fuse = Kit.Button(Theme.Green, price).Named("Fuse");
        // The pools are made for the qualities from 0 to NUM_QUALITIES - 1 in that order, so the
        // index into pool is the quality itself.
        var fusion = Kit.Column(Kit.Caption("Two runes of one quality and level make one of the next level.").Centered().Tall(44))
            .Holding(sockets)
            .Holding(Kit.Icon("icons/ui/arrow_down", 30), result.Named("Result").Spaced(2).Aligned(Alignment.Center).Grow(), fuse)
            .On(Theme.Panel).Spaced(6).Padded(16, 14).Attach(new RuneFusion
            {
                socket = sockets,
                runeIcon = icon,
                runeName = name,
                runeEffect = effect,
                pool = [.. Enumerable.Range(0, RuneDirectory.NUM_QUALITIES).Select(RunePool.OfQuality)],
                fuseButton = fuse,
                costText = cost,
            });
        fuse.OnClick(fusion.FuseRunes);
        return fusion;
    }
}
