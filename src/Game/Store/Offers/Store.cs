/*
 * Runs the store screen and gives its offers their popups, counters, tabs and reveals. OnStart
 * builds the pages that are open and hides or locks the rest. GenerateTab fills a page, brings key
 * and fossil prices up to date, and raises a badge if the page's version is newer than the one the
 * player has seen; SetTab takes that badge down. Key and fossil prices call back after a purchase
 * to have their page refreshed.
 */
namespace Ashvale.Game.Store.Offers;

/// <summary>The store screen. Its pages open as the game does, and are filled from the catalogue once in each visit to the hub.</summary>
public class Store : TabsHandler
{
    /// <summary>By page, the place of its offers.</summary>
    public required Box[] tabRectTransform;

    /// <summary>By currency.</summary>
    public required ResourceBar[] resourceBar;

    public required StoreDirectory directory;
    public required WeaponTab weaponTab;
    public required WeaponRevealAnim weaponAnim;
    public required HelperTab heroTab;
    public required HeroRevealAnim heroAnim;
    public required SkillTab skillTab;
    public required PurchasePopup purchasePopup;
    public required ConfirmationPopup confirmationPopup;
    public required NotificationBubble storeNotif;
    public required NotificationBubble packNotif;
    public required NotificationBubble dungeonNotif;
    public required NotificationBubble expeditionNotif;

    /// <summary>
    /// The values index tabRectTransform, tabList and contentList, so their order must match those
    /// lists.
    /// </summary>
    public enum ID
    {
        RUBY,
        PACKS,
        GOLD,
        WEAPONS,
        HEROES,
        ELIXIR,
        DUNGEON,
        EXPEDITION,
        NUM_ID,
    }

    private static ProfileData Profile => GameData.profile.data;

    public override void SetTab(int tab)
    {
        base.SetTab(tab);
        // The badge must be found before MarkSeen, which raises the saved version and would make
        // BadgeIfNew return null. The subtractions below mirror the additions in GenerateTab.
        if (BadgeIfNew((ID)tab) is not { } badge)
            return;

        MarkSeen((ID)tab);
        storeNotif.SubtractNotificationCount();
        badge.SubtractNotificationCount();
    }

    public void GenerateTab(int page)
    {
        directory.GeneratePage(this, tabRectTransform[page].Owner, (ID)page);
        // New cards get their weekly price, availability and button state from this pass.
        if ((ID)page == ID.DUNGEON)
            UpdateKeyButtons();
        if ((ID)page == ID.EXPEDITION)
            UpdateFossilButtons();
        if (BadgeIfNew((ID)page) is not { } badge)
            return;

        storeNotif.AddNotificationCount();
        badge.AddNotificationCount();
    }

    public void UpdateKeyButtons()
    {
        foreach (var price in tabRectTransform[(int)ID.DUNGEON].Owner.AllBelow<StoreKeyCost>())
            price.UpdateButton();
    }

    public void UpdateFossilButtons()
    {
        foreach (var price in tabRectTransform[(int)ID.EXPEDITION].Owner.AllBelow<StoreFossilCost>())
            price.UpdateButton();
    }

    public void SetResourceBar(Resource resource, bool shown) => GetResourceBar(resource).Owner.Active = shown;

    public ResourceBar GetResourceBar(Resource resource) => resourceBar[(int)resource];

    public void SetPurchasePopup(string header, string desc, int cost, Action onPurchase, Resource resource) =>
        purchasePopup.SetPurchasePopup(header, desc, cost, onPurchase, resource);

    public void SetConfirmationPopup(string header, string desc, Action? onConfirm = null) =>
        confirmationPopup.SetConfirmationPopup(header, desc, onConfirm);

    public WeaponTab GetWeaponTab() => weaponTab;

    public WeaponRevealAnim GetWeaponAnim() => weaponAnim;

    public HelperTab GetHeroTab() => heroTab;

    public HeroRevealAnim GetHeroAnim() => heroAnim;

    protected override void OnStart()
    {
        GenerateTab((int)ID.RUBY);
        BuildOrHide(ID.PACKS, weaponTab.IsUnlocked() && heroTab.IsUnlocked());
        GenerateTab((int)ID.GOLD);
        BuildOrHide(ID.WEAPONS, weaponTab.IsUnlocked(), Resource.CRATE);
        BuildOrHide(ID.HEROES, heroTab.IsUnlocked(), Resource.TICKET);
        BuildOrHide(ID.ELIXIR, skillTab.IsUnlocked(), Resource.ELIXIR);
        BuildOrLock(ID.DUNGEON, DungeonModeUI.FirstDay, Resource.KEY);
        BuildOrLock(ID.EXPEDITION, ExpeditionModeUI.FirstDay, Resource.FOSSIL);

        // And-ing leaves the buttons that BuildOrLock disabled as they are, while the button of
        // the current page is switched off too.
        foreach (var (page, button) in tabList.Index())
            button.Interactable &= !IsTab(page);
        contentList[currentTab].Enable();
    }

    private static void MarkSeen(ID page)
    {
        // The last branch stands for the expedition page: SetTab calls this for pages with a
        // badge, and those are packs, dungeon and expedition.
        if (page == ID.PACKS)
            Profile.storeVer = ProfileData.currentStoreVer;
        else if (page == ID.DUNGEON)
            Profile.keyStoreVer = ProfileData.currentKeyStoreVer;
        else
            Profile.fossilStoreVer = ProfileData.currentFossilStoreVer;
        GameData.profile.Save();
    }

    /// <summary>
    /// A saved version of 2 against a current 3 gives the badge; equal versions give null, as do
    /// pages that have no badge.
    /// </summary>
    private NotificationBubble? BadgeIfNew(ID page) => page switch
    {
        ID.PACKS when Profile.storeVer < ProfileData.currentStoreVer => packNotif,
        ID.DUNGEON when Profile.keyStoreVer < ProfileData.currentKeyStoreVer => dungeonNotif,
        ID.EXPEDITION when Profile.fossilStoreVer < ProfileData.currentFossilStoreVer => expeditionNotif,
        _ => null,
    };

    /// <summary>
    /// A closed page loses its button, and its counter if one is given, and is not filled. Packs
    /// pass no counter.
    /// </summary>
    private void BuildOrHide(ID page, bool open, Resource? counter = null)
    {
        tabList[(int)page].Owner.Active = open;
        if (counter is { } resource)
            SetResourceBar(resource, open);
        if (open)
            GenerateTab((int)page);
    }

    /// <summary>
    /// A closed page keeps its button, shown locked, while its counter is hidden. The day itself
    /// counts: a page set for day 20 is open at a maxStage of 20.
    /// </summary>
    private void BuildOrLock(ID page, int day, Resource counter)
    {
        bool open = GameData.statistic.data.maxStage >= day;
        tabList[(int)page].Get<StoreGamemodeTab>().SetUnlocked(open);
        SetResourceBar(counter, open);
        if (open)
            GenerateTab((int)page);
    }
}
