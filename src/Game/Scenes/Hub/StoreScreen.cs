/*
 * Builds the store screen and connects the hub's other windows to it. Page buttons, shelves and
 * pages are parallel arrays indexed by the numeric value of a page ID, and they are paired by
 * position when the store's tabs are set. Shelves sizes a grid by the number of offers, Page wraps
 * it with the pedlar and scrolling, and Stall puts the pages under the awning. AddTo then creates
 * the store component from parts already on the hub, so those must have been added earlier. Failed
 * purchases elsewhere come back through the local Open function.
 */
using Ashvale.Game.Scenes.Goals;
using Ashvale.Game.Scenes.Services;
using Ashvale.Game.Scenes.Templates;
using static Ashvale.Game.Store.Offers.Store;

namespace Ashvale.Game.Scenes.Hub;

/// <summary>The store: its page buttons down the left, and beside them a stall under an awning with the open page's offers.</summary>
public static class StoreScreen
{
    private const int CardsInRow = 4;
    /// <summary>
    /// Besides being a size, this height marks a two-row page: Page compares the grid's cell with
    /// it, so it must stay different from LargeCard.
    /// </summary>
    private const float SmallCard = 272;
    private const float LargeCard = 380;
    private const float RoomForAll = 890;

    // In the order of the pages. The pedlar speaks wherever the offers leave her room.
    private static readonly (string Name, Art Icon, string Patter)[] Pages =
    [
        ("Rubies", "icons/ruby", "Short of rubies, dear? The first three handfuls of the day are on the house."),
        ("Packs", "icons/ui/pack", "Wrapped them myself. Cheaper together than apart!"),
        ("Gold", "icons/gold", "The further you have held the wall, the deeper I dig. Every purse grows with your best day."),
        ("Weapons", "icons/crate", "Mind the edges. Every one is as strong as your best day."),
        ("Heroes", "icons/ticket", "Stout hearts for your wall. Meet one twice and they grow stronger."),
        ("Elixir", "icons/elixir", "Bottled time, and no rewind needed. The brew gets richer with your best day."),
        ("Dungeon", "icons/key", "I never ask what the keys used to open."),
        ("Expedition", "icons/fossil", "Old bones buy older magic."),
    ];

    private static readonly Resource[] Counters =
        [Resource.KEY, Resource.FOSSIL, Resource.CRATE, Resource.TICKET, Resource.ELIXIR, Resource.GOLD, Resource.RUBY];

    /// <summary>Comes after the tabs, whose goods it sells.</summary>
    public static void AddTo(HubFrame hub)
    {
        var directory = StoreDirectory.Shipped;
        // One bar for each resource, indexed by the resource's own value. Only those listed in
        // Counters go into the header, in that list's order.
        ResourceBar[] bars = [.. Enumerable.Range(0, (int)Resource.MAX_RESOURCE).Select(each => Kit.ResourceBar((Resource)each, 134))];
        // The index is cast to a page ID here and back to an index elsewhere, so an entry's
        // position in Pages has to equal its enum value.
        Button[] buttons = [.. Pages.Select((_, page) => PageButton((ID)page))];
        Box[] shelves = [.. Pages.Select((_, page) => Shelves(directory.CountOnSale((ID)page)))];
        // Replaces the grid just made for rubies with a plain row. This has to come before the
        // pages are built, because Page chooses its layout by whether the shelves contain a grid.
        shelves[(int)ID.RUBY] = Kit.Row(FreeRubiesCard.Build(bars[(int)Resource.RUBY]), RubySources().Grow());
        CanvasEvents[] pages = [.. shelves.Select(Page)];

        var screen = Kit.Page("Store screen", "Store", out var back, out var counters,
            Kit.Row(Kit.Column(buttons).Named("Pages").Spaced(6).Wide(204), Stall(pages).Grow()).Spaced(18));
        counters.Spaced(14).Holding([.. Counters.Select(resource => bars[(int)resource])]);

        // A purchase in any window may lead here.
        screen.sortOrder = Depth.Store;
        var events = hub.Add(screen).Events().Audible();
        back.OnClick(events.Disable);

        // What was bought shows on the screen that the player returns to.
        events.onClose.Bind(hub.Shop.RefreshTab);
        events.onClose.Bind(hub.Get<RuneUIList>().OnRuneUpdate);
        events.onClose.Bind(hub.Get<HeroInfoPanel>().Refresh);

        var store = events.Attach(new Store.Offers.Store
        {
            tabRectTransform = shelves,
            resourceBar = bars,
            directory = directory,
            weaponTab = hub.Get<WeaponTab>(),
            weaponAnim = hub.Get<WeaponRevealAnim>(),
            heroTab = hub.Get<HelperTab>(),
            heroAnim = hub.Get<HeroRevealAnim>(),
            skillTab = hub.Get<SkillTab>(),
            purchasePopup = hub.Purchase,
            confirmationPopup = hub.Confirmation,
            storeNotif = hub.AddButton("icons/ui/store", "Store", events.Enable).Bubble(new NotificationBubble()),
            packNotif = buttons[(int)ID.PACKS].Bubble(new NotificationBubble()),
            dungeonNotif = buttons[(int)ID.DUNGEON].Bubble(new NotificationBubble()),
            expeditionNotif = buttons[(int)ID.EXPEDITION].Bubble(new NotificationBubble()),
        }).Tabs([.. buttons.Zip(pages)]);

        var ascension = hub.Get<AscensionPopup>();
        // The catalyst's name is read inside the handler, so the message names the one in question
        // when the purchase fails, not when the screen is built.
        ascension.onPurchaseFail.Bind(() => hub.Confirmation.SetConfirmationPopup(
            "Not enough catalysts", $"You need more <b>{ascension.Catalyst.catalystName}</b>.\nGo to the store?", () => Open(ID.HEROES)));
        hub.Get<WeaponCrate>().storeButton.OnClick(() => Open(ID.WEAPONS));
        hub.Purchase.onPurchaseFail.Bind(events.Attach(new AudioSourceClip { audioClip = "ui/denied" }).Play);
        // A failed purchase plays the denied sound and leads straight to the ruby page, with no
        // question asked first, unlike the catalyst case above.
        hub.Purchase.onPurchaseFail.Bind(() => Open(ID.RUBY));

        // Enables the screen before choosing the page, so the requested page is the last thing
        // set. It uses the store variable, so handlers that call it can only run once AddTo has
        // assigned that.
        void Open(ID page)
        {
            events.Enable();
            store.SetTab((int)page);
        }
    }

    private static Button PageButton(ID page)
    {
        var (name, art, _) = Pages[(int)page];
        var content = Kit.Row(Kit.Icon(art, 44).As(out var icon), Kit.Outlined(name, 24).LeftAligned().Grow());
        var button = Kit.Button(Theme.Violet, content, sidePadding: 12).Named(name).Tall(71).GoldWhenChosen();
        // Relies on the order of the enum: pages before DUNGEON get a plain button, and the rest
        // get a padlock. Any page after DUNGEON takes the expedition's first day, so a page with
        // another day needs its own case below.
        if (page < ID.DUNGEON)
            return button;

        int day = page == ID.DUNGEON ? DungeonModeUI.FirstDay : ExpeditionModeUI.FirstDay;
        var padlock = Kit.Icon("icons/ui/lock", 44).Named("Lock").Inactive().Holding(
            Kit.Outlined($"Day {day}", 15).Sized(60, 18).CenteredAt(Anchor.Bottom));
        content.Holding(padlock);
        // The padlock was added last, so it is moved to the front of the row, where the icon
        // otherwise stands. It starts inactive, and the StoreGamemodeTab is given both pictures.
        padlock.Owner.SiblingIndex = 0;
        return button.With(new StoreGamemodeTab { button = button, image = button.face!, lockImage = padlock, iconImage = icon });
    }

    /// <summary>
    /// Up to 4 offers stand in one row of large cards; more are spread over small cards, rounding
    /// the columns up. So 3 offers give 3 large columns, 5 give 3 small ones, 7 give 4, and 9 stay
    /// at 4 and need a third row. The lower bound of 1 keeps an empty page from asking for zero
    /// columns.
    /// </summary>
    private static Box Shelves(int offers) => offers > CardsInRow
        ? Kit.Grid(Math.Min(CardsInRow, (offers + 1) / 2), SmallCard)
        : Kit.Grid(Math.Max(1, offers), LargeCard);

    private static CanvasEvents Page(Box shelves, int page)
    {
        var (name, _, patter) = Pages[page];
        var pedlar = Pedlar(patter);
        shelves.Named("Offers");
        // Only the ruby page has no grid, and it needs no scrolling. Its pedlar is a fixed part of
        // the column.
        if (shelves.Find<GridLayout>() is not { } grid)
            return Kit.TabPage($"{name} page", Kit.Column(shelves.Grow(), pedlar).Spaced(4));

        int rows = grid.cell.Y == SmallCard ? 2 : 1;
        var body = Kit.Column(Kit.ScrollList(shelves, out var view).Grow(), pedlar).Spaced(4);
        body.With(new RowsFillView { view = view, rows = rows });
        // Two rows of cards need more height, so on these pages the pedlar is handed over as the
        // part that depends on the least height. Pages with one row keep her without a condition.
        if (rows > 1)
            body.With(new ShownInTallView { target = pedlar.Owner, leastHeight = RoomForAll });
        return Kit.TabPage($"{name} page", body);
    }

    private static Box Stall(CanvasEvents[] pages)
    {
        var awning = Kit.Picture("offers/awning").Named("Awning").At(Anchor.TopEdge, y: 6).Tall(52);
        awning.fit = ImageFit.Stretch;
        return Kit.Group("Stall", Kit.Group("Shelves", pages).Fill(new Insets(16, 50, 16, 10)), awning).On(Theme.Panel);
    }

    private static Box Pedlar(string patter) => Kit.Row(
        Kit.Picture("offers/pedlar").Named("Pedlar").Sized(250, 162),
        Kit.Row(Kit.Body(patter).Grow()).Named("Patter").On(Theme.Well).Padded(Theme.Margin, 0).Tall(110).Grow());

    private static Box RubySources() => Kit.Column(
        Kit.Outlined("Ways to earn more", 26),
        Source("icons/ui/quests", "Quests", "Three new ones every day, and a bonus for all three.", QuestWindow.DayUnlock),
        Source("icons/ui/achievements", "Trophies", "Every level of every achievement pays.", AchievementWindow.DayUnlock),
        Source("icons/ui/attendance", "Daily rewards", "Come back each day for the next gift.", AttendanceWindow.DayUnlock),
        Source("icons/ui/sell", "Spare weapons", "Sell what you no longer use.", WeaponsScreen.UnlockDay))
        .Named("Sources").On(Theme.Card).Padded(18, 14).Spaced(8);

    // A way that the player has not reached yet says when it opens, by the best day as the hub's buttons do.
    private static Box Source(Art icon, string title, string how, int day)
    {
        // Reaching the day itself is enough: for day 5, a best day of 5 is open and 4 is not. An
        // unopened way is dimmed and tells its day in place of the explanation.
        bool open = GameData.statistic.data.maxStage >= day;
        var picture = Kit.Icon(icon, 52);
        var caption = Kit.Caption(open ? how : $"Opens on day {day}.");
        if (!open)
            (picture.color, caption.color) = (Color.White.WithAlpha(0.4f), Palette.Gold);
        return Kit.Row(picture, Kit.Lines(Kit.Title(title).FontSize(22), caption)).Named(title).On(Theme.Well).Padded(12, 0).Spaced(14)
            .Grow();
    }
}
