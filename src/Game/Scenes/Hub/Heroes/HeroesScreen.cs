/*
 * Builds the heroes tab and the HelperTab that runs it. AddTo lays out the loadout slots, the sort
 * keys and the scrolling roster, with a place for the summons beside them. The tab needs the
 * finished body, while the summon panel and the hero page need the tab, so those two are filled in
 * after it is created. Slot builds one place on the wall, and Card builds the roster entry that
 * CardTemplate makes on demand. One DragAndDrop links the roster, the slots and the area for
 * removal.
 */
namespace Ashvale.Game.Scenes.Hub.Heroes;

/// <summary>The heroes tab: the wall's six places above the roster, and the summons beside them.</summary>
public static class HeroesScreen
{
    private const int UnlockDay = 11;
    private const int Columns = 4;
    private const float CardHeight = 190;
    private const float SlotSize = 86;

    /// <summary>
    /// The template holds a function and not a card, so each use of that function builds a new card
    /// with its own labels and bars.
    /// </summary>
    private static readonly Template CardTemplate = new("Hero", () => Card().Owner);

    public static void AddTo(HubFrame hub)
    {
        // Declared early because the slot and sort buttons below capture it. They read the
        // variable when clicked, by which time AddTab has assigned it; calling one during the
        // build would throw a NullReferenceException.
        HelperTab tab = null!;
        var grid = Kit.Grid(Columns, CardHeight).Named("Roster").Padded(new Insets(Top: 5, Bottom: 4));
        grid.Get<GridLayout>().spacing = new Vector2(6);
        // Besides the grid, the list holds the note for an empty roster and an empty box over the
        // first card's place, which gives the drag hint a point to start from.
        var list = Kit.ScrollList(grid, out var scroll).Holding(
            Kit.EmptyNote("icons/ui/summon", "No heroes yet", "Summon one to fight beside you on the wall.")
                .Fill(new Insets(Top: 5)).As(out var nobody),
            Kit.Group("First card").At(Anchor.TopLeft, 68, -70).As(out var firstCard));
        var drag = Kit.DragAndDrop(scroll);
        // Each slot's number is its index, from 0 to NUM_SLOTS - 1, and its buy action captures
        // that number.
        HeroLoadoutUI[] slots = [.. Enumerable.Range(0, HeroesData.NUM_SLOTS)
            .Select(slot => Slot(slot, drag, () => tab.PurchaseHeroSlot(slot)))];
        var loadout = Kit.Row(slots).Named("Loadout").Spaced(6).Aligned(Alignment.Center).On(Theme.Panel).Tall(SlotSize + 18);
        SortButton name = Key("Name", () => tab.SortByAlphabeticalOrder()), rarity = Key("Rarity", () => tab.SortByRarity());
        SortButton dps = Key("DPS", () => tab.SortByDPS()), damage = Key("Damage", () => tab.SortByDamage());
        var roster = Kit.Column(
            loadout,
            Kit.Row(name, rarity, dps, damage).Named("Sort").Spaced(6).Tall(Theme.SmallButtonHeight),
            list.Grow(),
            Kit.HoldHint("Hold a hero to pick it up, then drag it to a slot")).Spaced(4);
        // Left empty apart from its width, so that the body can be laid out now; SummonPanel.Build
        // needs the tab and fills the box later.
        var summons = Kit.Group("Summons").Wide(SummonPanel.Width);
        var dragHint = Kit.DragHint(firstCard, slots[0]);
        // The hint and the drag layer come last in the body so that they lie over the roster and
        // the slots.
        var body = Kit.Row(roster.Grow(), summons, dragHint, drag).Spaced(22);

        // The nulls in sortButton keep the other keys at their indexes: name at 0, rarity at 2,
        // DPS at 3 and damage at 4. Dropping one would shift the keys after it.
        tab = hub.AddTab(
            new HelperTab
            {
                tab = Shop.Tab.HELPER,
                dayUnlock = UnlockDay,
                heroList = grid.Attach(
                    new HeroUIList { HeroUITemplate = CardTemplate, listParent = grid.Owner, emptyNotice = nobody.Owner }),
                heroLoadout = loadout.Attach(new HeroLoadoutManager { heroLoadout = slots }),
                sortButton = [name, null, rarity, dps, damage, null],
                drag = drag,
                dragGesture = dragHint,
                tapGesture = Kit.TapHint(52).As(out var tapHint).Owner,
                purchasePopup = hub.Purchase,
                slotCost = [50, 100, 200, 400, 800],
                audioSource = body.Attach(new AudioSource()),
                heroAudioSource = HeroParts.Voice(body),
                heroTabAudio = new HeroTabAudioClips { equipHero = new RandomAudioClip("ui/equip_hero"), slotUnlock = "ui/slot_unlock" },
            },
            "Heroes", "icons/ui/heroes", Resource.TICKET, body);

        // The removal area shares the box of the summons, so a hero dragged off the wall can be
        // dropped over that side.
        summons.Holding(SummonPanel.Build(hub, tab, tapHint).Fill(), Kit.RemovalArea(drag));
        tab.heroInfoPanel = HeroPage.AddTo(hub, tab);
        hub.Expect(() => tab.heroInfoPanel);
        // The enum value serves as the index, so the shop's tabs must stand in the order of
        // Shop.Tab.
        hub.Shop.tabs[(int)tab.tab].Bubble(new HeroTicketNotificationBubble());

        static SortButton Key(string text, Action choose) => Kit.SortButton(text, choose).Grow();
    }

    private static HeroLoadoutUI Slot(int number, DragAndDrop drag, Action buy)
    {
        var offer = Kit.Column(
            Kit.Icon("icons/ui/lock", 40),
            Kit.Row(Kit.Icon(Resource.RUBY, 20), Kit.Outlined("Buy", 16)).Spaced(2).Aligned(Alignment.Center));
        // The padlock fills the slot and is listed after the frame, so it covers the slot and
        // takes the click. The slot holds it as lockGo.
        var padlock = Kit.Button(Theme.Quiet, offer.Spaced(0), sidePadding: 0).Named("Unlock").Fill().OnClick(buy);
        var frame = HeroParts.Portrait(out var icon).Fill();
        // Only the name counts from one: slot 0 is called "Slot 1", while the drop target and
        // slotNo keep the index from zero.
        var slot = InventoryParts.EmptySlot("icons/ui/heroes").Named($"Slot {number + 1}").Sized(SlotSize).Holding(frame, padlock);
        Kit.Pressable(slot).With(new PointerRelay()).DropTarget(drag, number);
        return slot.Attach(new HeroLoadoutUI
        {
            slotNo = number,
            lockGo = padlock.Owner,
            icon = icon,
            frame = frame,
            frames = InventoryParts.RarityFrames,
            lerp = Kit.Bump(slot),
        });
    }

    /// <summary>
    /// Builds one roster card with blank labels and hands the parts that change from hero to hero
    /// to its HeroUI.
    /// </summary>
    private static HeroUI Card()
    {
        var portrait = Kit.Picture(null).Named("Portrait").Sized(90).At(Anchor.Top, y: -9);
        var plate = Theme.Shade with { Radius = 10 };
        var facts = Kit.Column(
            Kit.Outlined("", 19).Named("Name").Tall(21).As(out var name),
            Kit.Row(HeroParts.Stars(20).As(out var stars)).Aligned(Alignment.Center).Tall(20),
            Kit.Row(Fact("icons/ui/damage", out var damage).Grow(1.25f), Fact("icons/ui/clock", out var cooldown).Grow()).Spaced(1)
                .Tall(19),
            HeroParts.Progress(14, out var progress, out var ready)).On(plate).Spaced(1).Padded(3, 3).At(Anchor.BottomEdge, y: 6);
        // The plate is 12 narrower than the card and 83 high: lines of 21, 20, 19 and 14 make 74,
        // three gaps add 3 and the padding 6. A taller line needs a larger number here. On a card
        // of 190 the plate starts 101 from the top, just under the portrait, which ends at 99.
        facts.SizeOffset = new Vector2(-12, 83);
        var card = Kit.Panel(Theme.Card).Holding(
            portrait,
            facts,
            Kit.Pill(Theme.Violet, out var level).Named("Level").Padded(7, 0).At(Anchor.TopLeft, 2, 2).Tall(27),
            Kit.Icon("icons/ui/check", 34).Named("Equipped").At(Anchor.TopRight, 0, 3).As(out var equipped),
            Kit.Pill(Theme.Red, out _, "NEW").Named("New").Padded(6, 0).At(Anchor.TopRight, -2, -74).Tall(24).As(out var isNew));
        return Kit.Pressable(card).With(new PointerRelay()).Attach(new HeroUI
        {
            spriteUI = InventoryParts.RarityFrames,
            image = card,
            heroIcon = portrait,
            heroName = name,
            heroLevel = level.FontSize(20),
            heroDamageText = damage,
            heroFirerateText = cooldown,
            heroNew = isNew.Owner,
            heroEquipped = equipped.Owner,
            ascension = new AscensionMeter { stars = stars, ascensionProgress = progress, ascensionProgressMax = ready },
        });

        static Box Fact(Art icon, out Label value) =>
            Kit.Row(Kit.Icon(icon, 14), Kit.Outlined("", 14).As(out value)).Spaced(1).Aligned(Alignment.Center);
    }
}
