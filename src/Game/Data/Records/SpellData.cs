namespace Ashvale.Game.Data.Records;

/// <summary>The spell loadout and the levels of the spells, by <see cref="SPELL"/>.</summary>
public class SpellData : ISavedRecord
{
    public const int STARTER_SLOTS = 3;
    public const int MAX_SLOTS = 6;

    private const int Count = (int)SPELL.Null;

    /// <summary>One entry for each slot owned; <see cref="SPELL.Null"/> is an empty slot.</summary>
    public List<SPELL> equippedSpells = [];

    /// <summary>The levels; zero means not owned.</summary>
    public int[] spellList = [];

    /// <summary>Whether each spell's reveal has been shown.</summary>
    public bool[] spellUnlocked = [];

    public SpellData() => Reset();

    public int GetSpellLevel(SPELL id) => spellList[(int)id];

    public bool IsUnlocked(int id) => spellList[id] >= 1 && GameDirectory.spell.Get(id).CanBeUnlocked(GameData.resource.data.stage);

    public bool IsEquippedUsable(int slot) =>
        slot >= 0 && slot < equippedSpells.Count && equippedSpells[slot] != SPELL.Null && IsUnlocked((int)equippedSpells[slot]);

    /// <summary>Keeps a fraction of each level over a rewind, rounded to the nearest.</summary>
    public void SoftReset(float percentage)
    {
        for (var id = 0; id < Count; id++)
            spellList[id] = Math.Max((int)(spellList[id] * percentage + 0.5f), LowestLevel(id));
    }

    public void Reset()
    {
        equippedSpells = [.. Enumerable.Repeat(SPELL.Null, STARTER_SLOTS)];
        spellList = [.. Enumerable.Range(0, Count).Select(LowestLevel)];
        spellUnlocked = new bool[Count];
        spellUnlocked[(int)SPELL.Gust] = true;
    }

    public void Update()
    {
        equippedSpells = [.. (equippedSpells ?? []).Take(MAX_SLOTS).Select(spell => Enum.IsDefined(spell) ? spell : SPELL.Null)];
        Repair.Pad(equippedSpells, STARTER_SLOTS, SPELL.Null);
        spellList = [.. Repair.Resized(spellList, Count).Select((level, id) => Math.Max(level, LowestLevel(id)))];
        spellUnlocked = Repair.Resized(spellUnlocked, Count);
    }

    // The first tier of each element is owned from the start.
    private static int LowestLevel(int id) => id % 3 == 0 ? 1 : 0;
}
