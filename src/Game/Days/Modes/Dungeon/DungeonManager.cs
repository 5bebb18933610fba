namespace Ashvale.Game.Days.Modes.Dungeon;

/// <summary>Sends the waves of one floor round and round. Each scores the floor's number, and now and then one is all keybearers.</summary>
public class DungeonManager : EndlessRun
{
    public required Label dayText;
    public required Label scoreText;
    public float scoreLerpTime = 0.2f;
    public long score;
    public float stageDuration = 60;
    public required EnemyGenerator enemyGen;
    public required WaveGenerator waveGen;
    public required SiegeWaveGenerator siegeGen;
    public List<EnemyContent> enemy = [];
    public List<List<WavePool>> wave = [];
    public int waveCount = 6;
    public float wavePerStage = 0.02f;
    public float timeBetweenWaves;

    /// <summary>The chance of keybearers after a wave of them, and what each other wave adds to it.</summary>
    public float keybearerCumulativeChance = 0.02f;

    public float keybearerChance;
    public readonly Signal onKeybearers = new();

    private int floor;

    public static string GetScoreString(long score) => $"{score:D9}";

    public long GetScore() => score;

    public int GetWaveCount(int floor) => WaveSpawner.WaveCount(waveCount, wavePerStage, floor);

    public int GetWaveSize(int waveNo) => WaveSpawner.SizeOf(wave[waveNo]);

    public void Load(int floor)
    {
        EnemyBase.currentLevel = this.floor = floor;
        dayText.Text = $"FLOOR {floor}";

        int count = GetWaveCount(floor);
        wave = waveGen.GetWavePool(floor, count);
        timeBetweenWaves = stageDuration / count;

        // The roster is seeded with the floor; the keybearers must not come at the same waves of every run.
        using (Rng.Preserve())
            enemy = enemyGen.GetEnemyList(floor, count);

        WaveSpawner.Prepare(enemy, wave, count);
        Stage.averageWaveSize = GetWaveSize(0);
        EnemyPool.GetPool(EnemyPool.ID.Keybearer).Prepare(Stage.averageWaveSize);
        WorldCanvas.PrepareDamageText(Stage.averageWaveSize);
        Run(DoDungeon());
    }

    public IEnumerator<Wait> DoDungeon()
    {
        keybearerChance = keybearerCumulativeChance;
        yield return Wait.Seconds(initialStartTime);

        Run(SaveLoop());
        float timer = timeBetweenWaves;
        for (int waveNo = 0; ;)
        {
            timer -= Clock.GameStep;
            if (timer <= 0 || EnemyBase.count == 0)
            {
                SpawnWave(waveNo++ % wave.Count);
                Run(LerpScore(score + floor));
                timer = timeBetweenWaves;
            }
            yield return Wait.NextFrame;
        }
    }

    public void SpawnWave(int waveNo)
    {
        if (Rng.Value < keybearerChance)
        {
            keybearerChance = keybearerCumulativeChance;
            SpawnWave(EnemyPool.ID.Keybearer, waveNo);
            onKeybearers.Raise();
        }
        else
        {
            keybearerChance += keybearerCumulativeChance;
            SpawnWave(enemy[waveNo].id, waveNo);
        }
    }

    public void SpawnWave(EnemyPool.ID id, int waveNo) => WaveSpawner.Spawn(id, wave[waveNo], siegeGen, floor);

    /// <summary>Sets the score at once; the routine rolls the label up to it.</summary>
    public IEnumerator<Wait> LerpScore(long newScore)
    {
        (long shown, score) = (score, newScore);
        return CountUp.Routine(scoreText, shown, newScore, scoreLerpTime, GetScoreString);
    }
}
