/*
 * Builds the hub's weapons page from Kit parts and hands the pieces to a WeaponTab, which the
 * buttons then call back into. AddTo works in three stages: it makes the rune page, the details
 * panel and the list, then registers the tab with the hub, and last binds the handlers that need
 * the finished tab. The list has two layers, slots and weapon rows, whose entries come from the
 * two templates and share one pitch. Beyond those templates the class holds no state; the
 * references set in the initializers tie the objects together.
 */
namespace Ashvale.Game.Scenes.Hub;

/// <summary>The weapons tab: the inventory under its sort keys, the selected weapon beside it, and the ways to crates and runes.</summary>
public static class WeaponsScreen
{
    public const int UnlockDay = 6;
    private const float RowHeight = 104;
    /// <summary>
    /// Distance from the top of one entry to the top of the next: 104 + 5 = 109, which leaves a gap
    /// of 5. Rows and slots both advance by it, so changing it for one layer alone would put them
    /// out of step.
    /// </summary>
    private const float RowPitch = RowHeight + 5;
    private const float DetailsWidth = 360;

    private static readonly Template RowTemplate = new("Weapon", () => WeaponRow().Owner);
    private static readonly Template SlotTemplate = new("Empty slot", () => InList(InventoryParts.EmptySlot("icons/ui/weapons")).Owner);

    public static void AddTo(HubFrame hub)
    {
        // The sort keys are built before the tab exists, so their lambdas capture this variable
        // and read it only when pressed, by which time AddTab has filled it.
        WeaponTab tab = null!;
        var crates = Kit.Button("Crates", Theme.Green, Kit.IconOf(Resource.CRATE))
            .Holding(Kit.TapHint(56).At(Anchor.Right, -18, -6).As(out var hint));
        crates.Bubble(new WeaponCrateNotificationBubble());
        var runes = Kit.Button("Runes", Theme.Violet, "icons/ui/rune");
        // Has to come before the details panel, which takes the rune page's socket panel as an
        // argument.
        var runePage = RunesScreen.AddTo(hub, runes);
        var details = Details(runePage.socket);

        var expansion = InList(InventoryParts.Expansion(WeaponsData.UPGRADE_SLOTS, GameDirectory.weapon.GetExpansionCost()));
        var marker = Kit.Panel(new PanelStyle(Color.Clear) { Radius = 16, Outline = 4, OutlineColor = Palette.Gold }).Named("Selection");
        var content = Kit.Group("Content", Kit.Group("Slots", expansion).Fill().As(out var slots),
            Kit.Group("Rows").Fill().As(out var rows));
        // The order matters: these become entries 0 to 3 of sortButton, followed by two nulls.
        SortButton[] keys =
        [
            Key("Name", () => tab.SortByAlphabeticalOrder()), Key("Newest", () => tab.SortByRecency()),
            Key("Rarity", () => tab.SortByRarity()), Key("DPS", () => tab.SortByDPS()),
        ];
        // The left column takes the width that the fixed details column leaves. The list's
        // scrollbar stands 18 wide in the margin to its right, so the spacing of 22 given to this
        // row below leaves 4 before the details.
        var body = Kit.Row(
            Kit.Column(Kit.Row(keys).Named("Sort").Spaced(5).Tall(Theme.SmallButtonHeight), Kit.ScrollList(content, out _).Grow()).Spaced(6)
                .Grow(),
            Kit.Column(Kit.Row(crates.Grow(), runes.Grow()).Spaced(6).Tall(Theme.ButtonHeight), details.Grow()).Spaced(6)
                .Wide(DetailsWidth));
        // Untouchable, so that the outline does not catch presses meant for the weapon row beneath
        // it.
        rows.Holding(marker.Fill().Untouchable());

        tab = hub.AddTab(
            new WeaponTab
            {
                tab = Shop.Tab.WEAPON,
                dayUnlock = UnlockDay,
                weaponSelection = marker.Owner,
                sortButton = [.. keys, null, null],
                weaponList = rows.Attach(new WeaponUIList { listParent = rows.Owner, WeaponUITemplate = RowTemplate, advance = RowPitch }),
                weaponSlot = slots.Attach(new WeaponSlots
                {
                    Content = content,
                    slotTemplate = SlotTemplate,
                    expansionSlot = expansion.Box,
                    initialAdvance = 2,
                    advance = RowPitch,
                }),
                weaponInfoPanel = details,
                audioSource = body.Attach(new AudioSource()),
                purchasePopup = hub.Purchase,
                confirmationPopup = hub.Confirmation,
                rubyBar = hub.Rubies,
                tapGesture = hint.Owner,
            },
            "Weapons", "icons/ui/weapons", Resource.CRATE, body.Spaced(22));

        // A method group takes its target at once, unlike the lambdas of the sort keys, so these
        // bindings must stay after the assignment of tab.
        expansion.OnClick(tab.ExpandSlots);
        details.equipButton.OnClick(tab.EquipWeapon).OnClick(hub.Cheer.OnLerp);
        // The sound hangs on the sale event and not on the sell button, so a press alone does not
        // play it.
        tab.onWeaponSold.Bind(hub.Shop.Attach(new AudioSourceClip { audioClip = "ui/sell" }).Play);
        details.sellButton.OnClick(tab.SellWeapon);
        runePage.onWeaponChanged.Bind(details.UpdateSocket);
        // The crate screen and its reveal are built here, once; a press only runs Enable.
        crates.OnClick(CrateScreen.AddTo(hub, tab, hub.Add(ItemReveals.Weapon(tab))).canvasEvents.Enable);
        // A second bubble is needed because Bubble stores the dot it makes in the bubble itself,
        // so one instance cannot serve two targets.
        hub.Shop.tabs[(int)tab.tab].Bubble(new WeaponCrateNotificationBubble());


        static SortButton Key(string text, Action choose) => Kit.SortButton(text, choose).Grow();
    }

    /// <summary>
    /// Pins an entry to the top edge at row height. The groups that hold the entries have no layout
    /// of their own, so the list's advance must set them apart.
    /// </summary>
    private static T InList<T>(T entry) where T : Component => entry.At(Anchor.TopEdge).Tall(RowHeight);

    private static WeaponUI WeaponRow()
    {
        var frame = Kit.RarityFrame(RARITY.Common, null, out var icon, 76).Holding(
            Kit.Pill(Theme.Violet, out var level).Named("Level").At(Anchor.BottomRight, 6, -4).Tall(24),
            Kit.Pill(Theme.Red, out _, "NEW").Named("New").At(Anchor.TopLeft, -5, 4).Tall(24).As(out var isNew),
            Kit.Icon("icons/ui/check", 36).Named("Equipped").At(Anchor.TopLeft, -8, 8).Inactive().As(out var equipped));
        var words = Kit.Column(
            Kit.Row(Kit.Title().Named("Name").FontSize(23).Grow().As(out var name), Sockets(25).As(out var sockets)).Spaced(4).Tall(28),
            Kit.Row(StatColumn().As(out var left), StatColumn().As(out var right)).Named("Stats").Spaced(4));
        // The panel must be added before Pressable is called, since that looks for it once, to use
        // as the button's face.
        var row = InList(Kit.Row(frame, words.Spaced(2).Aligned(Alignment.Center).Grow()).On(Theme.Panel).Spaced(12).Padded(12, 4));
        return Kit.Pressable(row).Attach(new WeaponUI
        {
            spriteUI = InventoryParts.RarityFrames,
            image = frame,
            weaponIcon = icon,
            weaponName = name,
            weaponLevel = level,
            weaponStats = [left, right],
            weaponNew = isNew.Owner,
            weaponEquipped = equipped.Owner,
            socket = sockets,
        });

        static Label StatColumn() => Kit.Text("", Theme.Caption with { Size = 15, Bold = false, Wrap = false }).TopAligned()
            .Colored(Palette.Muted).Grow();
    }

    private static WeaponSocketList Sockets(float size)
    {
        // The pictures are put in an array first, because running the lazy query again would make
        // new ones, and rune[i] would no longer be the picture inside socket[i]. The fill of -2
        // lets a rune overhang its socket: 29 across for a size of 25.
        Image[] runes = [.. Enumerable.Range(0, WeaponData.MAX_SOCKET).Select(_ => Kit.Picture(null).Fill(-2))];
        Image[] sockets = [.. runes.Select(rune => Kit.Icon(null, size).Named("Socket").Holding(rune))];
        return Kit.Row(sockets).Named("Sockets").Spaced(1).Attach(new WeaponSocketList { socket = sockets, rune = runes });
    }

    private static WeaponInfoPanel Details(WeaponSocketPanel socketPanel)
    {
        var preview = Kit.Picture(null).Named("Preview").Fill(Insets.Symmetric(80, 12)).With(new Bobber { bobRate = 2, bobScale = 3 });
        // The entrance and the fade act on this wrapper and the bobbing on the picture inside, so
        // the two movements do not set the same object's position.
        var slide = Kit.Group("Slide", preview).Fill();
        // Children run from back to front. The panel is 360 wide with 14 of padding on both sides,
        // which leaves 332, so the rays of 340 overhang and are clipped.
        var showcase = Kit.Group("Showcase",
            Kit.Glow(Color.White.WithAlpha(0.55f), 280).As(out var glow),
            Kit.Icon("effects/rays", 340).At(Anchor.Center).Colored(Color.White.WithAlpha(0.14f)).With(new Rotator { rotationSpeed = -10 }),
            slide,
            Kit.Outlined("", 22).Named("Level").At(Anchor.TopLeft, 12, -8).As(out var level),
            Sockets(28).At(Anchor.BottomRight, -8, 8).As(out var sockets)).On(Theme.Well).Clipped().Grow();
        // Names and values are two labels matched line by line, so they need the same font size
        // and no wrapping to stay level.
        var stats = Kit.Row(
            Kit.Caption().Named("Stats").FontSize(18).TopAligned().Wrapped(false).Grow().As(out var statNames),
            Kit.Caption().Named("Values").FontSize(18).TopAligned().Wrapped(false).RightAligned().Grow().As(out var statValues));
        // Of the height of 78, padding takes 12 and the title 22, which leaves 44 for the
        // description.
        var passive = Kit.Column(
            Kit.Title().FontSize(19).Tall(22).As(out var passiveName),
            Kit.Caption().FontSize(15).TopAligned().Grow().As(out var passiveText)).Named("Passive").On(Theme.Well).Spaced(0).Padded(12, 6)
                .Tall(78);
        var equip = Kit.Button("", Theme.Green, out var equipText, "icons/ui/ok").Named("Equip").GoldWhenChosen();
        // Only the showcase grows, so it gets the height that the other parts leave.
        var panel = Kit.Column(
            Kit.Outlined("", 28).Named("Name").Colored(Color.White).Tall(32).As(out var name),
            showcase,
            stats.Padded(8, 2),
            passive,
            Kit.Row(equip.Tall(58).Grow(), InventoryParts.SellButton(out var price).Tall(58).Grow().As(out var sell)).Spaced(6).Tall(58));
        // Here socket is the rune page's panel that was passed in, while socketVisual is the row
        // of sockets drawn over the preview.
        return panel.Named("Details").On(Theme.Panel).Spaced(6).Padded(new Insets(14, 10, 14, 12)).Attach(new WeaponInfoPanel
        {
            weaponName = name,
            weaponLevel = level,
            weaponStats = statNames,
            weaponStatsValue = statValues,
            weaponPassive = passive.Owner,
            weaponPassiveName = passiveName,
            weaponPassiveDesc = passiveText,
            weaponPreview = preview,
            previewGlow = glow,
            previewFade = Kit.Fade(slide, 0.25f),
            previewLerp = slide.Attach(new EaseOutBackPosition { onActivate = false, speed = 4, start = new Vector3(-50, 0, 0) }),
            equipButton = equip,
            equipText = equipText,
            sellButton = sell,
            sellPrice = price,
            gradient = InventoryParts.RarityLetters,
            socket = socketPanel,
            socketVisual = sockets,
        });
    }
}
