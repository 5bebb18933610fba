/*
 * Assembles the spells tab from parts that refer to each other, so the order of construction
 * matters. The drag object and the side box come first, since the removal area, the slots and the
 * preview card need them; then the rows, the tier pages and the loadout. These are gathered in a
 * SpellUIList and a SpellTab, and the purchase handlers are bound last because they call the
 * finished tab. The helper methods below each build one piece and hold no state.
 */
namespace Ashvale.Game.Scenes.Hub;

/// <summary>The spells tab: the loadout in a column beside three tier pages, each with a row for every element.</summary>
public static class SpellsScreen
{
    private const int DayUnlock = 3;
    /// <summary>
    /// Number of lock places laid out behind the tier pages. It has to match the number of rows in
    /// a tier for each lock to line up with a row.
    /// </summary>
    private const int Elements = 5;
    private const float SlotSize = 68;

    public static void AddTo(HubFrame hub)
    {
        var drag = hub.Add(Kit.DragAndDrop(list: null));
        drag.timeScale = true;
        var aside = Aside(hub);
        var preview = new SpellPreviewCard(aside);
        aside.Holding(Kit.RemovalArea(drag));

        SpellUI[] rows = [.. GameDirectory.spell.node.Select(spell => SpellRow.Build(spell, preview))];
        Button[] tiers = [TierButton("I"), TierButton("II"), TierButton("III")];
        // Pages count from 0 and tiers from 1, so page 0 takes the rows of tier 1. A row whose
        // tier is outside 1 to 3 would land on no page, though it would still be in the list given
        // to SpellUIList.
        Canvas[] pages = [.. tiers.Select((_, page) => TierPage(rows.Where(row => row.tier == page + 1)))];
        LockVisual[] badges = [.. Enumerable.Range(0, Elements).Select(_ => new LockVisual())];
        var locks = Places(badges.Select(badge => Kit.LockedSlot(badge, Kit.Group("Place"))));
        var loadout = Loadout(drag, out var buySlot, out var slotPrice);
        // The drag hint runs from the first spell's icon to the first slot, so the directory must
        // hold at least one spell, or this index throws.
        var hint = Kit.DragHint(rows[0].icon, loadout.Get(0));

        var body = Kit.Row(
            loadout,
            Kit.Column(
                Kit.Row(tiers).Spaced(5).Tall(40).Holding(Kit.Spacer(), Kit.HoldHint("Hold a spell to pick it up, then drag it to a slot")),
                Kit.Group("Tiers", locks.Named("Locks")).Holding(pages).Grow()).Spaced(6).Grow(),
            hint).Spaced(8);

        var list = body.Attach(new SpellUIList
        {
            spellUI = rows,
            tierButton = tiers,
            scrollRect = pages,
            tierNotif = [.. tiers.Select(tier => tier.Bubble(new NotificationBubble()))],
            notif = new NotificationBubble(),
        });
        // The loop variable is new on each pass, so each handler keeps its own page number.
        foreach (var (page, tier) in tiers.Index())
            tier.OnClick(() => list.OnTierButton(page));

        var tab = hub.AddTab(
            new SpellTab
            {
                tab = Shop.Tab.SPELL,
                dayUnlock = DayUnlock,
                spellUnlock = hub.Reveals,
                spellList = list,
                spellLock = locks.Attach(new SpellLockManager { ascendingList = badges }),
                spellLoadout = loadout,
                drag = drag,
                dragGesture = hint,
                purchasePopup = hub.Purchase,
                purchaseButton = buySlot,
                slotCostText = slotPrice,
                slotCost = [50, 50, 50, 150, 300],
                audioSource = body.Attach(new AudioSource()),
                spellTabAudio = { equipSpell = new("ui/equip_spell_1", "ui/equip_spell_2"), slotUnlock = "ui/slot_unlock" },
            },
            "Spells", "icons/ui/spells", Resource.GOLD, body);
        // The cost is passed as a function and asked for again at each check, so the shortfall
        // follows the price as slots are bought.
        buySlot.OnClick(tab.PurchaseSpellSlot).Attach(ShortfallShown.Of(buySlot, slotPrice, Resource.RUBY, () => tab.GetSpellSlotCost()));
        // Pressing a slot's padlock makes the same call as the buy button. No slot number is
        // passed, so the press does not choose which slot opens.
        foreach (var slot in loadout.spellLoadout)
            Kit.Pressable(slot.lockChild.Get<Panel>()).OnClick(tab.PurchaseSpellSlot);
        // The tab is found by the numeric value of its enum member, so the order of the shop's
        // tabs has to agree with Shop.Tab.
        hub.Shop.tabs[(int)Shop.Tab.SPELL].Bubble(list.notif);

        var reveal = new SpellUnlockAnim { shop = hub.Shop, spellList = list };
        hub.Reveals.spellUnlockAnim = hub.Add(Kit.ElementReveal(reveal, hub.Reveals, "New Spell Unlocked!"));
    }

    // The removal area stays off the rows: an equipped spell that was picked up there would be removed just by letting go.
    private static Box Aside(HubFrame hub)
    {
        var aside = Kit.Group("Aside").Sized(366, 410).At(Anchor.BottomRight, -(HubFrame.TabWidth + Theme.Margin + 14), 112);
        hub.Add(Kit.Layer("Beside spells", Depth.Scene + 1, aside));
        return aside;
    }

    private static Button TierButton(string numeral) =>
        Kit.SmallButton($"Tier {numeral}", Theme.Quiet, out _).Sized(98, 40).GoldWhenChosen();

    private static Canvas TierPage(IEnumerable<SpellUI> rows) =>
        Box.Create(new Canvas(), "Page").Fill().Holding(Places(rows.Select(row => Kit.Group("Place", row.Fill())))).FadingIn();

    /// <summary>
    /// Each place starts at height 0 and gets its height only by growing, so the places share the
    /// column evenly whatever they contain. The locks and the tier pages both come through here,
    /// which is what keeps a lock level with its row; a page with fewer places would have taller
    /// ones.
    /// </summary>
    private static Box Places(IEnumerable<Box> places) => Kit.Column([.. places.Select(place => place.Tall(0).Grow())]).Spaced(4).Fill();

    private static SpellLoadoutManager Loadout(DragAndDrop drag, out Button buy, out Label price)
    {
        SpellLoadoutUI[] slots = [.. Enumerable.Range(0, SpellData.MAX_SLOTS).Select(number => Slot(drag, number))];
        var offer = Kit.Row(Kit.Icon("icons/ui/plus", 16), Kit.Icon(Resource.RUBY, 24), Kit.Outlined("", 18).As(out price)).Spaced(1);
        buy = Kit.Button(Theme.Green with { Radius = 12, Lip = 4 }, offer, sidePadding: 2).Named("Buy slot").Sized(88, 42);
        return Kit.Column(Kit.Title("Loadout").FontSize(19).Centered().Tall(24)).Holding(slots).Holding(buy)
            .Named("Loadout").On(Theme.Card).Padded(4, 8).Spaced(5).Aligned(Alignment.Center).Wide(106)
            .Attach(new SpellLoadoutManager { spellLoadout = slots });
    }

    /// <summary>
    /// The number counts from 0 and is what the drop target reports to the drag object; the name
    /// counts from 1, so number 0 is "Slot 1". The lock panel fills the slot and is the part that
    /// AddTo makes pressable.
    /// </summary>
    private static SpellLoadoutUI Slot(DragAndDrop drag, int number)
    {
        var slot = Kit.Panel(Theme.Well).Named($"Slot {number + 1}").Sized(SlotSize).With(new PointerRelay()).Holding(
            Kit.Icon("icons/ui/spells", 38).Colored(Color.White.WithAlpha(0.14f)).At(Anchor.Center),
            Kit.Picture(null).Named("Spell").Fill(1).As(out var image),
            Kit.Panel(Theme.Well).Named("Lock").Fill().Holding(Kit.Icon("icons/ui/lock", 32).At(Anchor.Center)).As(out var padlock));
        return slot.DropTarget(drag, number).Attach(new SpellLoadoutUI { image = image, lockChild = padlock.Owner });
    }
}
