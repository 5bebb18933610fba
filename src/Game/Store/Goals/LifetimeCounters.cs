/*
 * Turns a quest kind or an achievement id into the present value of a saved counter, read from
 * GameData at each call. QuestList stores that value as a quest's starting offset, and QuestUI
 * later subtracts the offset to get the progress since the draw, while AchievementUI compares the
 * value with its target directly. The two overloads can differ for the same name: CAMPAIGN_DAYS
 * reads cumulativeStage for a quest but maxStage for an achievement.
 */
namespace Ashvale.Game.Store.Goals;

/// <summary>The counters of the records that quests and achievements are measured by.</summary>
public static class LifetimeCounters
{
    private static StatisticData Statistics => GameData.statistic.data;
    private static ResourceData Wallet => GameData.resource.data;

    /// <summary>
    /// A kind with no arm, QUEST.NULL included, counts as 0. A new kind needs an arm here, or its
    /// offset and its later count are both 0 and its progress stays there.
    /// </summary>
    public static double Of(QUEST kind) => kind switch
    {
        QUEST.CAMPAIGN_DAYS => Statistics.cumulativeStage,
        QUEST.KILL_MOBS => Statistics.mobsKilled,
        QUEST.KILL_BOSSES => Statistics.bossesKilled,
        QUEST.UPGRADE_STATS => Statistics.statsUpgraded,
        QUEST.SCAVENGE_FOSSILS => Wallet.totalFossil,
        QUEST.SPEND_GOLD => Wallet.goldSpent,
        QUEST.DEAL_DAMAGE => Statistics.damageDealt,
        QUEST.CAST_SPELLS => Statistics.spellsCasted,
        _ => 0,
    };

    /// <summary>
    /// The expedition times are found by distance from EXPEDITION_EASY_TIME, which reads slot 0, so
    /// those ids must stay consecutive and in the order of expeditionTiming. The cast drops any
    /// fraction: 59.9 reads as 59.
    /// </summary>
    public static long Of(ACHIEVEMENT id) => id switch
    {
        ACHIEVEMENT.CAMPAIGN_DAYS => Statistics.maxStage,
        ACHIEVEMENT.MOBS_KILLED => Statistics.mobsKilled,
        ACHIEVEMENT.BOSSES_KILLED => Statistics.bossesKilled,
        ACHIEVEMENT.STATS_UPGRADED => Statistics.statsUpgraded,
        ACHIEVEMENT.WEAPONS_DISCOVERED => GameData.weapon.data.GetWeaponsDiscovered(),
        ACHIEVEMENT.HEROES_DISCOVERED => GameData.hero.data.heroList.Count,
        ACHIEVEMENT.QUESTS_COMPLETED => Statistics.questsCompleted,
        ACHIEVEMENT.GOLD_ACCUMULATED => Wallet.totalGold,
        ACHIEVEMENT.ELIXIR_ACCUMULATED => Wallet.totalElixir,
        ACHIEVEMENT.REWIND_COUNT => Statistics.prestigeCount,
        ACHIEVEMENT.SHOTS_FIRED => Statistics.shotsFired,
        ACHIEVEMENT.SHOTS_CRIT => Statistics.shotsCrit,
        ACHIEVEMENT.SHOTS_LANDED => Statistics.shotsLanded,
        ACHIEVEMENT.SPELLS_CASTED => Statistics.spellsCasted,
        ACHIEVEMENT.CHECK_INS => GameData.dailies.data.attendanceStreak,
        ACHIEVEMENT.CRATES_ACCUMULATED => Wallet.totalCrate,
        ACHIEVEMENT.TICKETS_ACCUMULATED => Wallet.totalTicket,
        ACHIEVEMENT.KEYS_ACCUMULATED => Wallet.totalKey,
        ACHIEVEMENT.FOSSILS_ACCUMULATED => Wallet.totalFossil,
        ACHIEVEMENT.CAMPAIGN_CUMULATIVE => Statistics.cumulativeStage,
        ACHIEVEMENT.DUNGEON_SCORE => Statistics.dungeonScore,
        ACHIEVEMENT.DUNGEON_CUMULATIVE => Statistics.dungeonCumulative,
        >= ACHIEVEMENT.EXPEDITION_EASY_TIME and <= ACHIEVEMENT.EXPEDITION_HELL_TIME =>
            (long)Statistics.expeditionTiming[id - ACHIEVEMENT.EXPEDITION_EASY_TIME],
        ACHIEVEMENT.EXPEDITION_CUMULATIVE => (long)Statistics.expeditionCumulative,
        _ => 0,
    };
}
