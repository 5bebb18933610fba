/*
 * Builds the hub's overlay for choosing a mode and wires it in one pass through AddTo. The cards,
 * drawers and rows are made first, because GamemodeSelection, DungeonModeUI and ExpeditionModeUI
 * take them as fields; the clicks come last, because they call methods of those components. The
 * hub's Battle button enables the panel, a card's click goes to GamemodeSelection, and so do the
 * Enter button and the difficulty rows inside the drawers. One DungeonSelector is shared by
 * GamemodeSelection and DungeonModeUI.
 */
using Ashvale.Game.Scenes.Hub;

namespace Ashvale.Game.Scenes.Modes;

/// <summary>The panel behind the hub's battle button: a card for each mode, and the drawers of the dungeon and the expedition.</summary>
public static class ModePanel
{
    /// <summary>The stretch of the canyon that each difficulty leads to.</summary>
    public static readonly string[] Regions = ["The Canyon of Bones", "Beyond the Maps", "The Scorched Deep", "The Mountain's Root"];

    private const float Height = 600;
    private const float Width = 620;
    private const float DrawerWidth = 540;
    private const float Between = 44;
    private const float FloorHeight = 68;
    private const int FloorsShown = 5;

    private static readonly PanelStyle FloorStyle = new(Color.White) { Radius = 14, Outline = 3, OutlineColor = Palette.Ink };
    /// <summary>
    /// Indexed by difficulty, like Regions. Both need an entry for each of the NUM_DIFFICULTIES
    /// values, or building the rows throws.
    /// </summary>
    private static readonly string[] DifficultyIcons = ["easy", "normal", "hard", "hell"];

    public static void AddTo(HubFrame hub)
    {
        var campaign = new ModeCard("Campaign", "Hold the wall, day after day.", "backdrops/meadow", "enemies/rex", "icons/ui/day");
        var dungeon = new ModeCard(
            "Dungeon", "Endless waves. Hunt the keybearers.", "backdrops/dungeon", "enemies/keybearer", Kit.IconOf(Resource.KEY));
        var expedition = new ModeCard(
            "Expedition", "Outlast the clock. Dig up fossils.", "backdrops/expedition", "enemies/gargoyle", Kit.IconOf(Resource.FOSSIL));

        var main = Kit.Group(
            "Main",
            Kit.Window("To battle!", Width, out _, campaign.Button, dungeon.Button, expedition.Button).Tall(Height).Closable(out var close))
            .Sized(0).At(Anchor.Center);
        var floors = Drawer(
            "Dungeon",
            out var closeFloors,
            Kit.SettingRow("icons/ui/crown", "Best score", Kit.Outlined("", 28).Named("Value").Colored(Palette.Gold).As(out var score)),
            FloorPicker(out var picker),
            Kit.Button("Enter", Theme.Red, "icons/ui/swords").Grow().As(out var enter));
        // The position in this array is the difficulty. The times, the locks and the clicks below
        // all rely on that order.
        Button[] difficulties = [.. Enumerable.Range(0, StatisticData.NUM_DIFFICULTIES).Select(Difficulty)];
        var regions = Drawer("Expedition", out var closeRegions, difficulties);

        var panel = hub.Add(Kit.Overlay("Modes", Depth.Window, floors, regions, main).Events().Audible());
        // Where the main window goes to make room for a drawer: -(540 + 44) / 2 = -292. It then
        // spans -602 to 18, while a drawer, centred at (620 + 44) / 2 = 332, spans 62 to 602. That
        // leaves the gap of 44 and keeps the pair centred on the screen.
        var aside = new Vector3(-(DrawerWidth + Between) / 2, 0, 0);
        var modes = panel.Attach(new GamemodeSelection
        {
            confirmationPopup = hub.Confirmation,
            adPopup = hub.Add(Kit.OfferPopup("Just play", "Double gold")),
            transition = hub.Transition,
            campaignDay = campaign.Amount,
            dungeonKey = dungeon.Amount,
            expeditionFossil = expedition.Amount,
            mainDrawer = main.Attach(new AnchoredPositionScript { end = aside, time = 0.18f, onActivate = false }),
            dungeonDrawer = floors,
            expeditionDrawer = regions,
            dungeon = picker,
        });
        var dungeonEntry = panel.Attach(new DungeonModeUI
        {
            dungeonButton = dungeon.Button,
            dungeonLabel = dungeon.Words.Owner,
            dungeonLock = dungeon.AddLock(DungeonModeUI.FirstDay),
            scoreText = score,
            selector = picker,
        });
        // The time label is found by the name "Best", which Difficulty gives it; if the two names
        // differ, First throws. The lock at index 0 is null, because the first difficulty has
        // none.
        panel.Attach(new ExpeditionModeUI
        {
            expeditionButton = expedition.Button,
            expeditionLabel = expedition.Words.Owner,
            expeditionLock = expedition.AddLock(ExpeditionModeUI.FirstDay),
            timeText = [.. difficulties.Select(row => row.Owner.AllBelow<Label>().First(label => label.Owner.Name == "Best"))],
            difficultyLock = [.. difficulties.Select(AddLock)],
        });

        hub.Battle.OnClick(panel.Enable);
        panel.onOpen.Bind(modes.OnCanvasEnabled);
        // The picker is resized whenever its drawer opens, not while the panel is being built.
        floors.onOpen.Bind(picker.Resize);
        dungeon.LightWhileOpen(floors);
        expedition.LightWhileOpen(regions);
        close.OnClick(panel.Disable);
        closeFloors.OnClick(modes.OnMainDrawer);
        closeRegions.OnClick(modes.OnMainDrawer);
        campaign.Button.OnClick(modes.OnCampaign);
        // Two components hear this click: the selection, and then the dungeon's own entry.
        dungeon.Button.OnClick(modes.OnDungeonDrawer).OnClick(dungeonEntry.OnDrawer);
        expedition.Button.OnClick(modes.OnExpeditionDrawer);
        enter.OnClick(modes.OnDungeon);
        // Each pass has its own difficulty variable, so each row's click keeps its own number.
        foreach (var (difficulty, row) in difficulties.Index())
            row.OnClick(() => modes.OnExpedition(difficulty));
    }

    /// <summary>
    /// Puts a window on a canvas of its own, to the right of the centre, so that it opens and
    /// closes apart from the main window. The caller wires the close button, since it leads back to
    /// the main window.
    /// </summary>
    private static CanvasEvents Drawer(string title, out Button close, params ReadOnlySpan<Component> body)
    {
        var window = Kit.Window(title, DrawerWidth, out _, body).Tall(Height).Closable(out close);
        return Box.Create(new Canvas(), $"{title} drawer").Sized(DrawerWidth, Height).At(Anchor.Center, (Width + Between) / 2)
            .Holding(window).Events();
    }

    /// <summary>
    /// Builds a scrolling list of floors with a fixed golden slot over one row, and buttons that
    /// step up and down. The well is 68 * 5 + 12 = 352 tall; the view's inset of 6 on either side
    /// leaves 340, exactly five rows.
    /// </summary>
    private static Box FloorPicker(out DungeonSelector picker)
    {
        // One row more than is shown, because a list stopped between two rows shows parts of six.
        Panel[] rows = [.. Enumerable.Range(0, FloorsShown + 1).Select(FloorRow)];
        var content = Kit.Group("Floors", rows);
        var view = Box.Create(new ScrollView { content = content }, "View").Fill(6).Holding(content);
        // The insets leave 352 - 5 - 277 = 70, one row of 68 with 1 to spare above and below. The
        // slot is untouchable so that it does not take the presses meant for the row under it.
        var slot = Kit.Panel(new PanelStyle(Palette.Gold.WithAlpha(0.18f)) { Radius = 15, Outline = 4, OutlineColor = Palette.Gold })
            .Named("Chosen").Fill(new Insets(4, 5, 4, 5 + FloorHeight * (FloorsShown - 1))).Untouchable()
            .Holding(Kit.Icon("icons/ui/play", 30).Colored(Palette.Gold).At(Anchor.Right, -20).Named("Mark"));
        var (up, down) = (Step("Up", "icons/ui/arrow_up", "+"), Step("Down", "icons/ui/arrow_down", "-"));

        // The index given to OnRow is that of the row object, 0 to 5, and not a floor number.
        var selector = new DungeonSelector { scroll = view, dayGo = rows, dayHeight = FloorHeight, dayUp = up, dayDown = down };
        foreach (var (index, row) in rows.Index())
            row.Attach(new Button()).OnClick(() => selector.OnRow(index));
        // Appends the selector's step to the sign already on the button, so a dayStep of 10 would
        // read "+10". This needs the label that Step puts there; without one, the lookup's null
        // would throw.
        up.OnClick(selector.DayUp).Owner.FindBelow<Label>()!.Text += selector.dayStep;
        down.OnClick(selector.DayDown).Owner.FindBelow<Label>()!.Text += selector.dayStep;
        picker = view.Attach(selector);

        var advice = Kit.Caption("Drag or scroll").Centered();
        return Kit.Row(
            Kit.Panel(Theme.Well).Named("Picker").Grow().Holding(view, slot),
            Kit.Column(up, advice.Grow(), down).Wide(84)).Spaced(12).Tall(FloorHeight * FloorsShown + 12);
    }

    /// <summary>
    /// Even rows take the card's top colour and odd ones its bottom colour, so that neighbours
    /// differ. The label is left empty here.
    /// </summary>
    private static Panel FloorRow(int index) => Kit.Panel(FloorStyle)
        .Named("Floor").Colored(index % 2 == 0 ? Theme.Card.Top : Theme.Card.Bottom).Tall(FloorHeight).At(Anchor.TopEdge)
        .Holding(Kit.Row(Kit.Icon("icons/ui/dungeon", 42), Kit.Outlined("", 28).LeftAligned().Grow())
            .Spaced(14).Fill(Insets.Symmetric(16, 0)));

    /// <summary>
    /// The sign must stay the button's only label, as FloorPicker looks for a label below the
    /// button and extends its text.
    /// </summary>
    private static Button Step(string name, Art icon, string sign) =>
        Kit.Button(Theme.Violet, Kit.Column(Kit.Icon(icon, 44), Kit.Outlined(sign, 22)).Spaced(0), sidePadding: 0).Named(name).Tall(104);

    /// <summary>
    /// The name may carry markup, which the label shows as styling but which is stripped from the
    /// object's name. Difficulty 0 takes the icon "icons/achievements/expedition_easy_time". The
    /// empty "Best" label is looked up by that name in AddTo.
    /// </summary>
    private static Button Difficulty(int difficulty)
    {
        string name = GamemodeSelection.GetDifficultyText(difficulty);
        var content = Kit.Row(
            Kit.Icon($"icons/achievements/expedition_{DifficultyIcons[difficulty]}_time", 76),
            Kit.Lines(Kit.Outlined(name, 32).LeftAligned(), Kit.Caption(Regions[difficulty]).Wrapped(false)),
            Kit.Outlined("", 30).Named("Best").Colored(Palette.Gold)).Spaced(14);
        return Kit.Button(Theme.Quiet, content).Named(RichText.Strip(name)).Grow();
    }

    /// <summary>
    /// Returns null for difficulty 0, which is never locked, rather than leaving it out, so that
    /// the array of locks keeps the same indices as the difficulties.
    /// </summary>
    private static SceneObject? AddLock(Button row, int difficulty)
    {
        if (difficulty == 0)
            return null;
        var shade = Kit.Panel(new PanelStyle(Theme.Shade.Top.WithAlpha(0.5f)) { Radius = 15 }).Named("Lock").Fill()
            .Holding(Kit.Icon("icons/ui/lock", 56).At(Anchor.Right, -30, 2));
        row.Holding(shade);
        return shade.Owner;
    }
}
