/*
 * Reports through CheckedEntry the balance numbers that would break a battle. Days, Modes and
 * Formations each take one set of tables and hand the parts they have in common to Round, Roster,
 * Bosses and Enemy. Counts and health that grow with the day are checked by calling their formulas
 * from 1 to CheckedEntry.LastDay.
 */
namespace Ashvale.Game.Days;

/// <summary>Finds the numbers of the days and modes with which a battle could not be built, or would have no enemies.</summary>
internal static class BalanceCheck
{
    public static void Days(CheckedEntry file, DayBalance days)
    {
        Round(file, days.stageDuration, days.waveCount, days.wavePerStage);
        file.Positive(day => days.waveGen.GetMobCount(day), "waveGen", 1, CheckedEntry.LastDay);
        file.Positive(days.portalHealth.GetY, "portalHealth", 1, CheckedEntry.LastDay);
        file.Require(days.minSiegeFrequency > 0, "minSiegeFrequency", "must be above 0");
        Roster(file, days.roster, firstStage: 1);
        // Only the kinds are checked here, so a siege roster that is empty or starts late passes.
        file.Each(days.siegeRoster, "siegeRoster", (entry, unit) => Enemy(entry, unit.kind));
        Bosses(file, days.bosses);
    }

    public static void Modes(CheckedEntry file, ModeBalance modes)
    {
        Round(file.At("dungeon"), modes.dungeon.stageDuration, modes.dungeon.waveCount, modes.dungeon.wavePerStage);

        var (entry, expedition) = (file.At("expedition"), modes.expedition);
        entry.Length(expedition.difficulties, 4, "difficulties");
        entry.Each(expedition.difficulties, "difficulties", (each, pace) =>
            each.Require(pace.timeBetweenWaves > 0, "timeBetweenWaves", "must be above 0"));
        entry.Positive(wave => expedition.waveGen.GetMobCount(wave), "waveGen", 1, CheckedEntry.LastDay);
        // The expedition needs an enemy from stage 0: a roster whose lowest stage is 1 passes for
        // the campaign but fails here.
        Roster(entry, expedition.roster, firstStage: 0);
        Bosses(entry, expedition.bosses);
    }

    public static void Formations(CheckedEntry file, FormationTables tables)
    {
        file.Require(tables.mobs.wavePool.Any(wave => wave.GetCount() == 1), "mobs", "has no formation for a single enemy");
        // A missing boss formation makes the comparison with null false, so it is reported like an
        // empty one.
        file.Require(tables.boss?.GetCount() > 0, "boss", "places nobody");

        var sizes = tables.siege.wavePool.Select(wave => wave.GetCount()).Distinct().Order().ToList();
        // The sizes are distinct and sorted, so starting at 1 and ending at their own count means
        // there is no gap: 1, 2, 3 passes, but 1, 2, 4 ends at 4 with a count of 3. The pattern
        // comes first because sizes[^1] would throw on an empty list.
        file.Require(sizes is [1, ..] && sizes[^1] == sizes.Count, "siege", "needs a formation of every size from 1 to its largest");
    }

    private static void Round(CheckedEntry entry, float stageDuration, int waveCount, float wavePerStage)
    {
        entry.Require(stageDuration > 0, "stageDuration", "must be above 0");
        entry.Positive(day => WaveSpawner.UnclampedWaveCount(waveCount, wavePerStage, day), "waveCount", 1, CheckedEntry.LastDay);
    }

    private static void Roster(CheckedEntry entry, RosterEntry[] roster, int firstStage)
    {
        entry.Require(roster.Any(each => each.stage <= firstStage), "roster", $"has no enemy for stage {firstStage}");
        entry.Each(roster, "roster", (each, enemy) => Enemy(each, enemy.kind));
    }

    private static void Bosses(CheckedEntry entry, EnemyPool.ID[] bosses)
    {
        entry.Require(bosses.Length > 0, "bosses", "is empty");
        entry.Each(bosses, "bosses", Enemy);
    }

    private static void Enemy(CheckedEntry entry, EnemyPool.ID kind) => entry.Require(EnemyPool.IsEnemy(kind), "kind", "is no enemy");
}
