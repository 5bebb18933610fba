namespace Ashvale.Game.Days;

/// <summary>An ordinary campaign day, worked out from its number.</summary>
public class StageGenerator : Stage
{
    /// <summary>Waves that the rewind perk takes off the end of each day.</summary>
    public static int waveReduction;

    /// <summary>The gold of the waves that were taken off, owed until the next victory.</summary>
    public static int leftoverGold;

    public float stageDuration = 60;
    public required EnemyGenerator enemyGen;
    public required WaveGenerator waveGen;
    public required SiegeWaveGenerator siegeGen;
    public int waveCount = 6;
    public float wavePerStage = 0.02f;
    public List<EnemyContent> enemy = [];
    public List<List<WavePool>> wave = [];

    // Filled by each count of a day's enemies; made at the first.
    private Tally[] census = null!;
    private EnemyContent[] censusKinds = null!;
    private int[] censusCounts = null!;

    // A victory advances the saved day while this stage still exists.
    private int day = 1;

    public override int GetWaveCount() => GetWaveCount(day);

    /// <summary>The waves that are played.</summary>
    public int GetWaveCount(int stageNo) => Math.Max(1, GetTotalWaveCount(stageNo) - waveReduction);

    /// <summary>The waves that are generated.</summary>
    public int GetTotalWaveCount(int stageNo) => WaveSpawner.WaveCount(waveCount, wavePerStage, stageNo);

    public int GetWaveSize(int waveNo) => WaveSpawner.SizeOf(wave[waveNo]);

    public override void Initialize()
    {
        day = Campaign.Day;
        waveReduction = Math.Max(0, (int)GameData.GetPerk(PERK.Wave_Reduction));
        int total = GetTotalWaveCount(day);
        wave = waveGen.GetWavePool(day, total);
        enemy = enemyGen.GetEnemyList(day, total);
        timeBetweenWaves = stageDuration / total;

        WaveSpawner.Prepare(enemy, wave, GetWaveCount());
        averageWaveSize = GetWaveSize(0);
        WorldCanvas.PrepareDamageText(averageWaveSize);

        for (int i = GetWaveCount(); i < total; i++)
            leftoverGold = Saturating.Add(leftoverGold, GoldOf(GetWaveSize(i), enemy[i], day));
    }

    public override void SetStageProgressBar(StageProgressBar bar)
    {
        base.SetStageProgressBar(bar);
        for (int i = 0; i < GetWaveCount(); i++)
        {
            if (enemy[i].IsSiege())
                bar.GetNode(i).SetSprite(StageProgressBarNode.Siege);
        }
    }

    public override void SpawnWave(int waveNo) => WaveSpawner.Spawn(enemy[waveNo].id, wave[waveNo], siegeGen, day);

    public override int GetGold(int stageNo)
    {
        int gold = 0;
        for (int kinds = Census(stageNo), i = 0; i < kinds; i++)
            gold = Saturating.Add(gold, GoldOf(census[i].Count, census[i].Kind, stageNo));
        return gold;
    }

    public override double GetTotalHealth(int stageNo)
    {
        double health = 0;
        for (int kinds = Census(stageNo), i = 0; i < kinds; i++)
            health += census[i].Count * census[i].Kind.Enemy.GetTotalHealth(stageNo);
        return health;
    }

    /// <summary>
    /// Tallies how many of each kind a whole day holds, in the order in which the kinds first come, and gives the number of kinds.
    /// Idle progress asks this of hundreds of days at once, so the tallies are this stage's own and are refilled by the next call.
    /// </summary>
    private int Census(int stageNo)
    {
        using var _ = Rng.Preserve();
        int waves = Math.Max(0, GetTotalWaveCount(stageNo));
        if (censusKinds is null || censusKinds.Length < waves)
            (censusCounts, censusKinds, census) = (new int[waves], new EnemyContent[waves], new Tally[waves]);
        waveGen.GetWaveMobCount(stageNo, censusCounts.AsSpan(0, waves));
        enemyGen.FillEnemyList(stageNo, censusKinds.AsSpan(0, waves));

        int found = 0;
        for (int i = 0; i < waves; i++)
        {
            int place = 0;
            while (place < found && census[place].Kind != censusKinds[i])
                place++;
            if (place == found)
                census[found++] = new Tally(censusKinds[i]);
            census[place].Count += censusCounts[i];
        }

        return found;
    }

    private static int GoldOf(int count, EnemyContent kind, int stageNo) => Saturating.Multiply(count, kind.Enemy.GetGold(stageNo));

    /// <summary>A kind of enemy and how many of it a day holds.</summary>
    private struct Tally(EnemyContent kind)
    {
        public readonly EnemyContent Kind = kind;
        public int Count;
    }
}
