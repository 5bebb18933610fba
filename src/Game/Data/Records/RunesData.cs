namespace Ashvale.Game.Data.Records;

/// <summary>The rune slots. Weapon sockets name a rune by its slot, so a rune never moves to another.</summary>
public class RunesData : ISavedRecord
{
    public const int DEFAULT_SLOTS = 10;
    public const int UPGRADE_SLOTS = 5;
    public const int MAX_SLOTS = 50;

    public List<RuneData?> rune = [.. new RuneData?[DEFAULT_SLOTS]];
    public int runesCollected;

    /// <summary>The fusion page has been visited. Only files older than that page lack it, and get its badge.</summary>
    public bool fusionNotif = true;

    public int GetNumSlots() => rune.Count;

    public bool IsMaxSlots() => rune.Count >= MAX_SLOTS;

    /// <summary>Appends five empty slots, unless that would pass the limit.</summary>
    public bool AddSlots()
    {
        if (rune.Count + UPGRADE_SLOTS > MAX_SLOTS)
            return false;
        rune.AddRange(new RuneData?[UPGRADE_SLOTS]);
        return true;
    }

    public int GetNumEmptySlots() => rune.Count(slot => slot is null);

    /// <summary>The first empty slot, or -1.</summary>
    public int GetEmptySlot() => rune.IndexOf(null);

    /// <summary>Puts a new rune, with a roll of its own, in the first empty slot. There must be one.</summary>
    public RuneData Collect(int id, int level = 1)
    {
        runesCollected = Saturating.Add(runesCollected, 1);
        return rune[GetEmptySlot()] = new RuneData { id = id, level = level };
    }

    public bool HasRune(int index) => index >= 0 && index < rune.Count && rune[index] is not null;

    public bool ContainsRunes() => rune.Exists(slot => slot is not null);

    public void Reset()
    {
        rune = [.. new RuneData?[DEFAULT_SLOTS]];
        runesCollected = 0;
    }

    public void Update()
    {
        if (rune is null)
            throw new InvalidDataException("The rune slots are missing.");
        rune = rune.ConvertAll(slot => slot is { id: >= 0 } && slot.id < GameDirectory.rune.node.Length ? slot : null);
        rune.ForEach(slot => slot?.Update());
        Repair.FitSlots(rune, DEFAULT_SLOTS, MAX_SLOTS);
    }

    /// <summary>
    /// Makes sockets and runes agree. They are saved in two files, and either may have been lost or left behind by a crash:
    /// a socket would then claim the next rune to fill its slot, and a rune would stay equipped in nothing for good.
    /// </summary>
    public void MatchSockets(WeaponsData weapons)
    {
        var socketed = new HashSet<int>();
        foreach (var weapon in weapons.weaponList.OfType<WeaponData>())
        {
            for (var socket = 0; socket < WeaponData.MAX_SOCKET; socket++)
            {
                if (!HasRune(weapon.rune[socket]) || !socketed.Add(weapon.rune[socket]))
                    weapon.rune[socket] = WeaponData.EMPTY_SOCKET;
            }
        }
        for (var slot = 0; slot < rune.Count; slot++)
            rune[slot]?.equipped = socketed.Contains(slot);
    }
}
