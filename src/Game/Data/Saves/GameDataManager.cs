namespace Ashvale.Game.Data.Saves;

/// <summary>The cloud snapshot: all thirteen records. Of two snapshots the greater is the one with more days played.</summary>
public class GameDataManager
{
    public StatData? stat;
    public ResourceData? resource;
    public StatisticData? statistic;
    public SpellData? spell;
    public WeaponsData? weapon;
    public HeroesData? hero;
    public SkillsData? skill;
    public DailiesData? dailies;
    public ProfileData? profile;
    public QuestData? quest;
    public AchievementData? achievement;
    public RunesData? rune;
    public WallData? wall;

    // A snapshot without statistics is neither ahead of another nor behind it.
    public static bool operator >(GameDataManager a, GameDataManager b) => a.statistic?.cumulativeStage > b.statistic?.cumulativeStage;

    public static bool operator <(GameDataManager a, GameDataManager b) => b > a;

    /// <summary>The snapshot's record of that type, if it has one.</summary>
    internal T? Record<T>() where T : class, ISavedRecord =>
        (T?)typeof(GameDataManager).GetFields().Single(field => field.FieldType == typeof(T)).GetValue(this);

    /// <summary>Points the snapshot at the live records.</summary>
    public void LoadData()
    {
        stat = GameData.stat.data;
        resource = GameData.resource.data;
        statistic = GameData.statistic.data;
        spell = GameData.spell.data;
        weapon = GameData.weapon.data;
        hero = GameData.hero.data;
        skill = GameData.skill.data;
        dailies = GameData.dailies.data;
        profile = GameData.profile.data;
        quest = GameData.quest.data;
        achievement = GameData.achievement.data;
        rune = GameData.rune.data;
        wall = GameData.wall.data;
    }

    /// <summary>
    /// Makes the snapshot's records the live ones, keeping any that it lacks. If one is beyond repair, none is installed.
    /// </summary>
    public bool SaveData()
    {
        if (!TryRepair())
            return false;

        GameData.stat.Install(stat);
        GameData.resource.Install(resource);
        GameData.statistic.Install(statistic);
        GameData.spell.Install(spell);
        GameData.weapon.Install(weapon);
        GameData.hero.Install(hero);
        GameData.skill.Install(skill);
        GameData.dailies.Install(dailies);
        GameData.profile.Install(profile);
        GameData.quest.Install(quest);
        GameData.achievement.Install(achievement);
        GameData.rune.Install(rune);
        GameData.wall.Install(wall);
        GameData.rune.data.MatchSockets(GameData.weapon.data);
        return true;
    }

    private bool TryRepair()
    {
        // The statistics come last because their repair also writes a preference.
        ISavedRecord?[] records = [stat, resource, spell, weapon, hero, skill, dailies, profile, quest, achievement, rune, wall, statistic];
        try
        {
            foreach (var record in records)
                record?.Update();
            return true;
        }
        catch (InvalidDataException error)
        {
            Log.Write($"Failed to load the snapshot: {error.Message}");
            return false;
        }
    }
}
