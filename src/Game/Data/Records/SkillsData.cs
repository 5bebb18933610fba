namespace Ashvale.Game.Data.Records;

/// <summary>The levels of the skills, by <see cref="SKILL"/>.</summary>
public class SkillsData : ISavedRecord
{
    private const int Count = (int)SKILL.Null;

    public SkillData[] skill = [.. Enumerable.Range(0, Count).Select(_ => new SkillData())];

    public long GetLevel(int id) => skill[id].level2;

    public long GetLevel(SKILL id) => GetLevel((int)id);

    public bool IsDiscovered(SKILL id) => GetLevel(id) > 0;

    // The entries stay the same objects: the rows of the skills tab hold on to them.
    public void Reset()
    {
        foreach (var entry in skill)
            (entry.level, entry.level2) = (0, 0);
    }

    public void Update()
    {
        skill = Repair.Resized(skill, Count);
        for (var id = 0; id < Count; id++)
            (skill[id] ??= new SkillData()).Update();
    }
}

/// <summary>The level of one skill; above zero means discovered.</summary>
public class SkillData
{
    /// <summary>Where older versions kept the level. Zero after a load.</summary>
    public int level;

    public long level2;

    public long GetLevel() => level2;

    public long LevelUp(long levels) => level2 = Saturating.Add(level2, levels);

    public void SetCapped(long cap) => level2 = cap;

    public void Update()
    {
        if (level != 0)
            level2 = level > 0 ? level : int.MaxValue;
        level = 0;
        level2 = Math.Max(0, level2);
    }
}
