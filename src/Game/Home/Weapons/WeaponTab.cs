/*
 * Keeps three things in step: the saved inventory in GameData.weapon.data, the rows in weaponList,
 * and the selection shown by the marker and the info panel. One slot number indexes both the
 * inventory and weaponList.weaponUI, so adding and selling change both, and this holds only while
 * the filled slots lie ahead of the empty ones. LoadTab builds the rows; before it, AddWeapon and
 * UpdateWeaponUI stay clear of them by testing loaded. A sale runs from AskToSell through the
 * popup to OnSellWeapon, and an expansion from ExpandSlots to OnExpandSlots.
 */
namespace Ashvale.Game.Home.Weapons;

/// <summary>The weapon inventory: equipping, selling, buying room for more, and the one way in for a new weapon.</summary>
public class WeaponTab : ShopTab
{
    private const string SortPreference = "WeaponSort";

    public readonly Signal onWeaponSold = new();

    /// <summary>The marker that is moved onto the selected row.</summary>
    public required SceneObject weaponSelection;

    /// <summary>By key. Weapons are not sorted by damage or fire rate, so those keys have no button.</summary>
    public SortButton?[] sortButton = new SortButton?[(int)SortState.Null];

    public required WeaponUIList weaponList;
    public required WeaponSlots weaponSlot;
    public required WeaponInfoPanel weaponInfoPanel;
    public required AudioSource audioSource;
    public WeaponTabAudioClips weaponTabAudio = new();
    public required PurchasePopup purchasePopup;
    public required ConfirmationPopup confirmationPopup;
    public required ResourceBar rubyBar;

    /// <summary>Points a new player to the crates.</summary>
    public required SceneObject tapGesture;

    /// <summary>
    /// False until LoadTab has run. Until then AddWeapon only stores the weapon, because
    /// ShowInventory will make a row for it later; adding one at once would show it twice.
    /// </summary>
    private bool loaded;

    /// <summary>
    /// It is -1 until ShowInventory selects the equipped weapon, and it moves down when a lower
    /// slot is sold.
    /// </summary>
    public int selectedSlot { get; private set; } = -1;

    /// <summary>The slot of the weapon that was added last, or -1 once that is sold.</summary>
    public int lastWeaponSlot { get; private set; } = -1;

    /// <summary>
    /// Looked up at each use instead of being kept in a field, so that it names the current data
    /// even after a reset.
    /// </summary>
    private static WeaponsData Inventory => GameData.weapon.data;

    /// <summary>The day, and one more for each coin toss won in a row.</summary>
    public static int GenerateWeaponLevel(int day)
    {
        // Each further level is half as likely as the one before: day 10 gives 10 in half of the
        // cases, 11 in a quarter, 12 in an eighth. The saturating sum keeps a huge day from
        // wrapping round to a negative level.
        while (Rng.Value < 0.5f)
            day = Saturating.Add(day, 1);
        return day;
    }

    public static string GetRarityColorRichText(RARITY rarity) => Palette.TagOf(rarity);

    public static void TellNoRoom(ConfirmationPopup popup, Action? onConfirm = null) =>
        popup.SetConfirmationPopup("Insufficient Slots", "<b><color=red>可用格子不足.</color></b> 通过出售武器或扩大空位来腾出一些空间.", onConfirm);

    public override void LoadTab()
    {
        base.LoadTab();
        loaded = true;
        ShowInventory();
        // A stored number that is no usable key does no harm, since SortWeaponList turns it into
        // DPS.
        var key = (SortState)Preferences.GetInt(SortPreference, absent: (int)SortState.DPS);
        SortWeaponList(key);
    }

    public bool HasEmptySlot(int count = 1) => Inventory.GetNumEmptySlots() >= count;

    /// <summary>Stores a new weapon in the first empty slot, and returns it. With none, nothing changes.</summary>
    public WeaponData? AddWeapon(int id)
    {
        int slot = Inventory.GetEmptySlot();
        if (slot < 0)
            return null;
        // Set even before the tab is loaded, so that SellLastWeapon can find the weapon
        // afterwards.
        lastWeaponSlot = slot;
        var weapon = Inventory.weaponList[slot] = new WeaponData();
        weapon.Discover(id, GenerateWeaponLevel(GameData.statistic.data.maxStage));
        // The achievement is told only of the first weapon with this id; a second copy changes
        // nothing here.
        if (!Inventory.IsDiscovered(id))
        {
            Inventory.weaponDiscovered[id] = true;
            Shop.achievement?.OnUpdate(ACHIEVEMENT.WEAPONS_DISCOVERED);
        }

        // Saved before the test of loaded, because the weapon must be kept whether or not there
        // are rows to show it.
        GameData.weapon.Save();
        if (!loaded)
            return weapon;
        // The row is added at the end, where its index matches the slot just filled; the sort then
        // moves only its place on the screen.
        AddRow(weapon);
        weaponList.Sort();
        tapGesture.Active = false;
        return weapon;
    }

    public void UpdateWeaponUI()
    {
        if (!loaded)
            return;
        weaponList.weaponUI.ForEach(row => row.UpdateWeapon());
        weaponInfoPanel.UpdateInfo();
    }

    /// <summary>Answers whether the selection changed, or was forced.</summary>
    public bool SelectWeapon(int slot, bool forced = false)
    {
        // The false answer lets OpenWeaponInfoPanel stay silent when the selected row is clicked
        // again.
        if (!forced && slot == selectedSlot)
            return false;
        selectedSlot = slot;
        var row = weaponList.weaponUI[slot];
        weaponInfoPanel.SetInfo(row);
        weaponInfoPanel.SetEquipped(slot == Inventory.equippedSlot);
        // The marker becomes a child of the row, so it follows the row when sorted, and must be
        // taken out before that row is destroyed.
        row.Owner.Adopt(weaponSelection).Get<Box>().AnchoredPosition = Vector2.Zero;
        return true;
    }

    public void EquipWeapon() => EquipWeapon(selectedSlot);

    public void EquipWeapon(int slot)
    {
        // The old row has to be found before equippedSlot is overwritten.
        weaponList.weaponUI[Inventory.equippedSlot].weaponEquipped.Active = false;
        Inventory.equippedSlot = slot;
        GameData.weapon.Save();
        weaponList.weaponUI[slot].weaponEquipped.Active = true;
        weaponInfoPanel.SetEquipped(slot == selectedSlot);
        audioSource.PlayOneShot(weaponTabAudio.equipWeapon.GetAudioClip());
    }

    public void SellWeapon() => AskToSell(selectedSlot);

    public void SellLastWeapon() => AskToSell(lastWeaponSlot);

    public void OnSellWeapon(int slot)
    {
        // Checked again because the inventory may have changed while the popup was open. A row
        // that has gone arrives as slot -1 and is turned down here.
        if (!CanSell(slot))
            return;
        int price = weaponList.weaponUI[slot].weapon.price;
        // Removing the row destroys its children too, so the marker is first put back under the
        // list.
        if (slot == selectedSlot)
            weaponList.listParent.Adopt(weaponSelection);
        weaponList.Remove(slot);
        Inventory.RemoveWeapon(slot);
        GameData.weapon.Save();
        // With the last weapon in slot 5, selling slot 3 makes it 4, selling slot 5 makes it -1,
        // and selling slot 6 leaves it.
        if (slot <= lastWeaponSlot)
            lastWeaponSlot = slot == lastWeaponSlot ? -1 : lastWeaponSlot - 1;
        // Selling the selected weapon selects the equipped one; selling a lower slot keeps the
        // same weapon selected under its new number. It is forced because the new number may equal
        // the old one while the row differs.
        if (slot <= selectedSlot)
            SelectWeapon(slot == selectedSlot ? Inventory.equippedSlot : selectedSlot - 1, forced: true);

        Shop.AddRuby(price);
        GameData.resource.Save();
        rubyBar.PurchaseAnim(confirmationPopup.GetConfirmationButton().Owner.Position, price);
        onWeaponSold.Raise();
    }

    public void ExpandSlots() => purchasePopup.SetPurchasePopup(
        "扩展格子", $"购买 <b>{WeaponsData.UPGRADE_SLOTS}</b> 个武器格子?", GameDirectory.weapon.GetExpansionCost(), OnExpandSlots, Resource.RUBY);

    public void SortByAlphabeticalOrder() => SortWeaponList(SortState.Alphabetical);

    public void SortByRecency() => SortWeaponList(SortState.Recency);

    public void SortByRarity() => SortWeaponList(SortState.Rarity);

    public void SortByDPS() => SortWeaponList(SortState.DPS);

    /// <summary>A key that weapons have no order for counts as DPS.</summary>
    public void SortWeaponList(SortState key)
    {
        if (key is < SortState.Alphabetical or > SortState.DPS)
            key = SortState.DPS;
        // Stored after the correction, so that an unusable key is not written back.
        Preferences.SetInt(SortPreference, (int)key);
        weaponList.order.SetSortState(key, sortButton);
        weaponList.Sort();
    }

    /// <summary>Takes the inventory back to that of a new game.</summary>
    public void ResetWeapons()
    {
        GameData.weapon.Reset();
        GameData.weapon.Save();
        GameData.rune.data.MatchSockets(Inventory);
        GameData.rune.Save();
        lastWeaponSlot = -1;
        // As in a sale, the marker must leave its row before Clear destroys it.
        weaponList.listParent.Adopt(weaponSelection);
        weaponList.Clear();
        ShowInventory();
    }

    /// <summary>
    /// ElementAtOrDefault gives null for a slot out of range, and null is not equal to false, so
    /// such a slot, an empty one and a weapon holding a rune all fail alike.
    /// </summary>
    private static bool CanSell(int slot) =>
        slot != Inventory.equippedSlot && Inventory.weaponList.ElementAtOrDefault(slot)?.ContainsRune() == false;

    private void ShowInventory()
    {
        foreach (var weapon in Inventory.weaponList.OfType<WeaponData>())
            AddRow(weapon);
        ShowSlots();
        weaponList.weaponUI[Inventory.equippedSlot].weaponEquipped.Active = true;
        // Forced because after a reset the number may be unchanged although the rows are new.
        SelectWeapon(Inventory.equippedSlot, forced: true);
        tapGesture.Active = Inventory.GetWeaponsDiscovered() < 2;
    }

    private void ShowSlots()
    {
        weaponSlot.Load(Inventory.GetNumSlots());
        weaponSlot.SetExpandable(!Inventory.IsMaxSlots());
    }

    private void AddRow(WeaponData weapon)
    {
        var row = weaponList.Add(GameDirectory.weapon.Get(weapon.id), weapon);
        // The handler keeps the row and not its slot, since the slot changes when a lower one is
        // sold.
        row.Get<Button>().onClick.Add(() => OpenWeaponInfoPanel(row));
    }

    private void OpenWeaponInfoPanel(WeaponUI row)
    {
        if (row.data.isNew)
        {
            row.data.isNew = false;
            GameData.weapon.Save();
            row.weaponNew.Active = false;
        }

        if (SelectWeapon(row.slot))
            audioSource.PlayOneShot(weaponTabAudio.selectWeapon);
    }

    private void AskToSell(int slot)
    {
        if (!CanSell(slot))
            return;
        var row = weaponList.weaponUI[slot];
        var weapon = row.weapon;
        // This opens a colour tag that the message below closes right after the name.
        string name = GetRarityColorRichText(weapon.rarity) + weapon.weaponName.ToUpperInvariant();

        // The answer sells the weapon that was asked about, wherever it lies by then, and nothing once that is gone.
        confirmationPopup.SetConfirmationPopup(
            "出售武器",
            $"出售 <b>{name}</color></b> 获得 <color=red><b>{weapon.price} 红宝石</b></color>?",
            () => OnSellWeapon(weaponList.weaponUI.IndexOf(row)));
    }

    private void OnExpandSlots()
    {
        // The rubies are taken only once the slots have really been added.
        if (!Inventory.AddSlots())
            return;
        Shop.SpendRuby(GameDirectory.weapon.GetExpansionCost());
        GameData.resource.Save();
        GameData.weapon.Save();
        ShowSlots();
        audioSource.PlayOneShot(weaponTabAudio.slotUnlock);
    }
}

/// <summary>The sounds of the weapons tab.</summary>
public class WeaponTabAudioClips
{
    public Sound? selectWeapon = "ui/select";
    public RandomAudioClip equipWeapon = new("ui/equip_weapon");
    public Sound? slotUnlock = "ui/slot_unlock";
}
