namespace Ashvale.Game.Data.Saves;

/// <summary>Keeps the wallet.</summary>
public sealed class ResourceDataManager() : DataManager<ResourceData>("resource.dat", "save_hIm-XLxae");

/// <summary>Keeps the statistics.</summary>
public sealed class StatisticDataManager() : DataManager<StatisticData>("statistic.dat", "save_nPJX1140i")
{
    /// <inheritdoc cref="StatisticData.StartIdle"/>
    public void StartIdle() => data.StartIdle();
}

/// <summary>Keeps the player stats.</summary>
public sealed class StatDataManager() : DataManager<StatData>("stat.dat", "save_Qcd-2&vIu");

/// <summary>Keeps the spells.</summary>
public sealed class SpellDataManager() : DataManager<SpellData>("spell.dat", "save_vIpU$SFJD");

/// <summary>Keeps the weapons.</summary>
public sealed class WeaponDataManager() : DataManager<WeaponsData>("weapon.dat", "save_fO&RlpoKS");

/// <summary>Keeps the runes.</summary>
public sealed class RuneDataManager() : DataManager<RunesData>("rune.dat", "save_#fKmy1yFe");

/// <summary>Keeps the heroes.</summary>
public sealed class HeroDataManager() : DataManager<HeroesData>("hero.dat", "save_FgLwdw+Qv");

/// <summary>Keeps the skills.</summary>
public sealed class SkillDataManager() : DataManager<SkillsData>("skill.dat", "save_0Rmy40Le#");

/// <summary>Keeps the daily and weekly state.</summary>
public sealed class DailiesDataManager() : DataManager<DailiesData>("dailies.dat", "save_n&9psDr=+2");

/// <summary>Keeps the profile.</summary>
public sealed class ProfileDataManager() : DataManager<ProfileData>("profile.dat", "save_Bo5cP9A7W");

/// <summary>Keeps the walls.</summary>
public sealed class WallDataManager() : DataManager<WallData>("wall.dat", "save_h3$tI4LvR");

/// <summary>Keeps today's quests.</summary>
public sealed class QuestDataManager() : DataManager<QuestData>("quests.dat", "save_-G!Cg!mdi")
{
    public void OnDailyReset() => data.OnDailyReset();
}

/// <summary>Keeps the achievements.</summary>
public sealed class AchievementDataManager() : DataManager<AchievementData>("achievements.dat", "save_ts2HOc0kG");
