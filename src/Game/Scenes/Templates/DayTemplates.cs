/*
 * Turns the balance files into the campaign's stage pools, boss templates and enemy rosters. The
 * properties are made on first reading and then kept for the life of the program, so the order in
 * which callers first touch them does not matter. Reading Balance also wires the formations, the
 * economy and the day pool into it, and Day and Boss take their numbers from it when they build a
 * stage.
 */
using Ashvale.Game.Scenes.Templates.Enemies;

namespace Ashvale.Game.Scenes.Templates;

/// <summary>The campaign's stages and generators, made from the balance files. The other modes and the hub borrow them.</summary>
public static class DayTemplates
{
    /// <summary>
    /// Only the value read from file passes through Wired; an assigned one is used as it is.
    /// Enemies and Bosses keep what they took from Balance, so assign before either is first read.
    /// </summary>
    public static DayBalance Balance { get => field ??= Wired(DayBalance.Read()); set; }

    public static ModeBalance Modes => field ??= ModeBalance.Read();

    public static FormationTables Formations => field ??= FormationTables.Read();

    public static WavePoolDirectory MobFormations => field ??= WavePoolDirectory.BySize(Formations.mobs);

    public static WavePoolDirectory SiegeFormations => field ??= WavePoolDirectory.BySize(Formations.siege);

    /// <summary>The campaign's roster, siege units included.</summary>
    public static EnemySiegeGenerator Enemies => field ??= new EnemySiegeGenerator
    {
        enemy = Roster(Balance.roster),
        siege = Roster(Balance.siegeRoster),
        baseSiegeFrequency = Balance.baseSiegeFrequency,
        siegeFrequencyPerStage = Balance.siegeFrequencyPerStage,
        minSiegeFrequency = Balance.minSiegeFrequency,
    };

    /// <summary>
    /// Holds Day only as a delegate, so making the pool does not read Balance. Wired depends on
    /// that.
    /// </summary>
    public static StagePool Days => field ??= new StagePool { defaultStage = new Template("Day", Day) };

    /// <summary>By boss day: 1 is the first.</summary>
    public static StagePool Bosses => field ??= new StagePool
    {
        defaultStage = Boss(Balance.bosses[0]),
        stagePool = [.. Balance.bosses.Select((kind, index) => new StagePoolNode(index + 1, Boss(kind)))],
        loopStage = Balance.bosses.Length,
    };

    /// <summary>By rising first day. Built with a plain loop, as a query that makes these entries is compiled on its first use.</summary>
    public static EnemyGenerator.Enemy[] Roster(IEnumerable<RosterEntry> entries)
    {
        // The sort is stable, so entries with the same first day keep their order from the file.
        var sorted = entries.OrderBy(entry => entry.stage).ToArray();
        var roster = new EnemyGenerator.Enemy[sorted.Length];
        for (int i = 0; i < sorted.Length; i++)
            roster[i] = new EnemyGenerator.Enemy(sorted[i].stage, Kind(sorted[i].kind));
        return roster;
    }

    /// <summary>
    /// The stage also gets the balance's portal, whose pool Wired has set to Days.
    /// </summary>
    public static Template Boss(EnemyPool.ID kind) => new($"Boss {kind}", root =>
    {
        root.Add(new BossStage { enemy = Kind(kind), wave = Formations.boss, portal = Balance.portal });
    });

    /// <summary>
    /// Takes the content from the enemy template's prototype, so a roster refers to that
    /// prototype's component.
    /// </summary>
    private static EnemyContent Kind(EnemyPool.ID id) => EnemyTemplates.Get(id).Prototype.Get<EnemyContent>();

    private static void Day(SceneObject root) => root.Add(new StageGenerator
    {
        stageDuration = Balance.stageDuration,
        waveCount = Balance.waveCount,
        wavePerStage = Balance.wavePerStage,
        enemyGen = Enemies,
        waveGen = Balance.waveGen,
        siegeGen = Balance.siegeGen,
    });

    /// <summary>
    /// Runs before the Balance property has a value, so nothing called here may read Balance, or
    /// the getter would start over without end. The two directories need only Formations, and Days
    /// needs nothing.
    /// </summary>
    private static DayBalance Wired(DayBalance balance)
    {
        balance.waveGen.directory = MobFormations;
        balance.siegeGen.directory = SiegeFormations;
        balance.portal.formula = CatalogueSet.Shipped.economy;
        balance.portal.stagePool = Days;
        return balance;
    }
}
