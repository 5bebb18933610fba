namespace Ashvale.Game.Data.Records;

/// <summary>The heroes owned, the six places on the wall and the catalysts.</summary>
public class HeroesData : ISavedRecord
{
    public const int NUM_SLOTS = 6;
    public const int STARTER_SLOTS = 2;
    public const int EMPTY_SLOT = -1;
    public const int LOCKED_SLOT = -2;

    /// <summary>By place, a hero id, <see cref="EMPTY_SLOT"/> or <see cref="LOCKED_SLOT"/>.</summary>
    public List<int> equippedHeroes = StartingLoadout();

    public Dictionary<int, HeroData> heroList = [];
    public bool catalystUnlocked;

    /// <summary>The number owned, by <see cref="CATALYST"/>.</summary>
    public int[] catalyst = new int[(int)CATALYST.COUNT];

    // Catalysts outlive a wipe.
    public void Reset()
    {
        equippedHeroes = StartingLoadout();
        heroList = [];
    }

    public void Update()
    {
        catalyst = Repair.Counts(catalyst, (int)CATALYST.COUNT);
        heroList = (heroList ?? []).Where(hero => hero.Key >= 0 && hero.Key < GameDirectory.hero.node.Count).ToDictionary();
        foreach (var hero in heroList.Values)
            hero.ascension = Math.Clamp(hero.ascension, 0, HeroDirectory.MAX_ASCENSION);
        RepairLoadout();
    }

    private static List<int> StartingLoadout() =>
        [.. Enumerable.Range(0, NUM_SLOTS).Select(slot => slot < STARTER_SLOTS ? EMPTY_SLOT : LOCKED_SLOT)];

    private void RepairLoadout()
    {
        // The two starting places are always open: a short loadout gets them back empty, and the rest locked.
        equippedHeroes = [.. (equippedHeroes ?? []).Take(NUM_SLOTS)];
        Repair.Pad(equippedHeroes, STARTER_SLOTS, EMPTY_SLOT);
        Repair.Pad(equippedHeroes, NUM_SLOTS, LOCKED_SLOT);
        for (var slot = 0; slot < NUM_SLOTS; slot++)
        {
            var id = equippedHeroes[slot];
            if (id < EMPTY_SLOT && slot >= STARTER_SLOTS)
                equippedHeroes[slot] = LOCKED_SLOT;
            else if (!heroList.ContainsKey(id) || equippedHeroes.IndexOf(id) < slot)
                equippedHeroes[slot] = EMPTY_SLOT;
        }
    }
}

/// <summary>A hero that the player owns.</summary>
public class HeroData
{
    public int level;
    public bool isNew;
    public DateTime dateFound;
    public int ascension;
}
