/*
 * Holds every row twice: in weaponUI, where the index equals row.slot, and in sortList, in the
 * order shown. Add and Remove keep both lists alike, while Sort reorders only sortList and then
 * places the rows, so slots stay valid under any order.
 */
namespace Ashvale.Game.Home.Weapons;

/// <summary>The rows of the weapons that the player owns.</summary>
public class WeaponUIList : Component
{
    public readonly ListOrder order = new();

    /// <summary>The rows by slot.</summary>
    public readonly List<WeaponUI> weaponUI = [];

    /// <summary>The same rows as they are shown.</summary>
    public readonly List<WeaponUI> sortList = [];

    public required SceneObject listParent;
    public required Template WeaponUITemplate;

    /// <summary>From one row to the next.</summary>
    public float advance = 120;

    public float initialAdvance = 2;

    /// <summary>
    /// The new row goes last in both lists; the caller sorts when it should take its proper place.
    /// </summary>
    public WeaponUI Add(WeaponContent weapon, WeaponData data)
    {
        var row = WeaponUITemplate.Spawn(listParent).Get<WeaponUI>();
        row.SetWeapon(weaponUI.Count, weapon, data);
        Place(row, sortList.Count);
        weaponUI.Add(row);
        sortList.Add(row);
        return row;
    }

    public void Remove(int slot)
    {
        var row = weaponUI[slot];
        weaponUI.RemoveAt(slot);
        sortList.Remove(row);
        row.Owner.Destroy();
        // The rows above close the gap: after slot 2 of five is removed, the rows 3 and 4 become 2
        // and 3. This precedes the sort, which breaks ties by slot.
        for (int i = slot; i < weaponUI.Count; i++)
            weaponUI[i].slot = i;
        Sort();
    }

    /// <summary>
    /// Anything adopted by a row goes with it, so callers must first take out what they still need.
    /// </summary>
    public void Clear()
    {
        weaponUI.ForEach(row => row.Owner.Destroy());
        weaponUI.Clear();
        sortList.Clear();
    }

    public void Sort()
    {
        // Twins go by slot, so that they do not change places from one sort to the next.
        sortList.Sort((first, second) => Compare(first, second) is var result and not 0 ? result : first.slot - second.slot);
        for (int i = 0; i < sortList.Count; i++)
            Place(sortList[i], i);
    }

    private int Compare(WeaponUI first, WeaponUI second)
    {
        var (firstName, secondName) = (first.weapon.weaponName, second.weapon.weaponName);
        return order.sortState switch
        {
            SortState.Alphabetical => order.ByName(firstName, secondName),
            SortState.Recency => order.ByValue(first.data.dateFound, second.data.dateFound, firstName, secondName),
            SortState.Rarity => order.ByValue((int)first.weapon.rarity, (int)second.weapon.rarity, firstName, secondName),
            _ => order.ByValue(first.dps, second.dps, firstName, secondName),
        };
    }

    private void Place(WeaponUI row, int index)
    {
        row.Owner.SiblingIndex = index;
        // Downwards is negative: with the default spacing, index 0 lies at -2 and index 3 at -362.
        row.Get<Box>().AnchoredPosition = new Vector2(0, -(initialAdvance + advance * index));
    }
}
