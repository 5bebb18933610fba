namespace Ashvale.Game.Data.Records;

/// <summary>The weapon slots. Filled slots come before empty ones, and the equipped slot is always filled.</summary>
public class WeaponsData : ISavedRecord
{
    public const int MAX_ID = 24;
    public const int DEFAULT_SLOTS = 5;
    public const int UPGRADE_SLOTS = 5;
    public const int MAX_SLOTS = 25;

    public int equippedSlot;
    public List<WeaponData?> weaponList = [];

    /// <summary>By weapon id, whether the player has ever owned it.</summary>
    public bool[] weaponDiscovered = new bool[MAX_ID];

    public int GetNumSlots() => weaponList.Count;

    public bool IsMaxSlots() => weaponList.Count >= MAX_SLOTS;

    /// <summary>Appends five empty slots, unless that would pass the limit.</summary>
    public bool AddSlots()
    {
        if (weaponList.Count + UPGRADE_SLOTS > MAX_SLOTS)
            return false;
        weaponList.AddRange(new WeaponData?[UPGRADE_SLOTS]);
        return true;
    }

    public int GetNumEmptySlots() => weaponList.Count(weapon => weapon is null);

    /// <summary>The first empty slot, or -1.</summary>
    public int GetEmptySlot() => weaponList.IndexOf(null);

    public WeaponData GetEquippedWeapon() => weaponList[equippedSlot]!;

    public bool ContainsWeapon(int id) => weaponList.Exists(weapon => weapon?.id == id);

    public bool IsDiscovered(int id) => weaponDiscovered[id];

    public int GetWeaponsDiscovered() => weaponDiscovered.Count(discovered => discovered);

    /// <summary>Removes a weapon and closes the gap. The equipped weapon cannot be removed.</summary>
    public void RemoveWeapon(int slot)
    {
        if (slot == equippedSlot)
            return;
        weaponList.RemoveAt(slot);
        weaponList.Add(null);
        if (slot < equippedSlot)
            equippedSlot--;
    }

    public void Reset()
    {
        var bow = new WeaponData();
        bow.Discover(0, 1);
        bow.isNew = false;
        weaponList = [bow, .. new WeaponData?[DEFAULT_SLOTS - 1]];
        weaponDiscovered = [true, .. new bool[MAX_ID - 1]];
        equippedSlot = 0;
    }

    public void Update()
    {
        var slots = weaponList ?? [];
        var equipped = slots.ElementAtOrDefault(equippedSlot);
        weaponList = slots.FindAll(weapon => weapon is { id: >= 0 and < MAX_ID });
        if (weaponList.Count == 0)
            throw new InvalidDataException("There is no weapon to equip.");

        equippedSlot = Math.Max(0, weaponList.IndexOf(equipped));
        weaponList.ForEach(weapon => weapon!.Update());
        Repair.FitSlots(weaponList, Math.Clamp(slots.Count, DEFAULT_SLOTS, MAX_SLOTS), MAX_SLOTS);
        weaponDiscovered = Repair.Resized(weaponDiscovered, MAX_ID);
    }
}
