namespace Ashvale.Game.Days.Modes.Expedition;

/// <summary>Survival against the clock: ever stronger and larger waves on a fixed beat, with a boss every so often.</summary>
public class ExpeditionManager : EndlessRun
{
    public const string DifficultyKey = "ExpeditionDifficulty";

    public required ElapsedTime elapsedTime;
    public required Label elapsedTimeText;
    public required TextGradient recordTimeGradient;
    public required Label difficultyText;
    public required ExpeditionDifficultySetting[] expeditionDifficulty;
    public int difficulty;
    public ExpeditionDifficultySetting expedition = new();

    /// <summary>Its stages count bosses from 0.</summary>
    public required EnemyGenerator bossGen;

    public required StageWave bossWave;

    /// <summary>Its stages count waves from 0, as do those of <see cref="waveGen"/>.</summary>
    public required EnemyGenerator enemyGen;

    public required WaveGenerator waveGen;
    public readonly Signal onBoss = new();

    public static int ChosenDifficulty => Math.Clamp(Preferences.GetInt(DifficultyKey), 0, StatisticData.NUM_DIFFICULTIES - 1);

    /// <summary>As in 03:07 or 75:00.</summary>
    public static string GetElapsedTimeText(int seconds) => $"{GetElapsedTimeText2(seconds / 60)}:{GetElapsedTimeText2(seconds % 60)}";

    public static string GetElapsedTimeText2(int n) => ElapsedTime.GetFormattedNumber(Math.Max(0, n));

    public void Load()
    {
        difficulty = ChosenDifficulty;
        Preferences.SetInt(DifficultyKey, difficulty);
        expedition = expeditionDifficulty[difficulty];
        (difficultyText.Text, difficultyText.color) = difficulty switch
        {
            1 => ("NORMAL", new Color(0, 1, 1)),
            2 => ("HARD", new Color(1, 0.5f, 0)),
            3 => ("HELL", Color.Red),
            _ => (difficultyText.Text, difficultyText.color),
        };
        Run(DoExpedition());
    }

    public IEnumerator<Wait> DoExpedition()
    {
        yield return Wait.Seconds(initialStartTime);
        Run(DoElapsedTime());
        Run(DropFossils());
        Run(SaveLoop());

        int level = expedition.baseLevel;
        for (int waveNo = 0; ; waveNo++)
        {
            level += expedition.levelPerWave;
            EnemyBase.currentLevel = level;
            EnemyBase.fossilDropRate = expedition.fossilDropRate * level;
            SpawnWave(waveNo);
            yield return Wait.Seconds(expedition.timeBetweenWaves);
        }
    }

    public void SpawnWave(int waveNo)
    {
        bool hasBosses = expedition.bossStage > 0 && bossGen.GetEnemyCount() > 0;
        if (hasBosses && waveNo % expedition.bossStage == 0 && (waveNo > 0 || expedition.bossStart))
            SpawnBoss(waveNo / expedition.bossStage);
        else
            WaveSpawner.Spawn(KindOf(enemyGen, waveNo), waveGen.GetWavePool(waveNo, 1)[0]);
    }

    /// <summary>Boss 1 is the roster's first, and an opening boss 0 its last.</summary>
    public void SpawnBoss(int bossNo)
    {
        int count = bossGen.GetEnemyCount();
        var id = KindOf(bossGen, (bossNo - 1 + count) % count);
        EnemyPool.Instantiate(bossWave, id);
        EnemyPool.PlayBattlecry(id);
        onBoss.Raise();
    }

    public IEnumerator<Wait> DoElapsedTime()
    {
        elapsedTime.ResetElapsedTime();
        elapsedTime.Enabled = true;
        float best = GameData.statistic.data.expeditionTiming[difficulty];
        while (true)
        {
            float time = elapsedTime.GetElapsedTime();
            elapsedTimeText.Text = GetElapsedTimeText((int)time);
            if (best == 0 || time > best)
                elapsedTimeText.Gradient = recordTimeGradient;

            // Waiting for the clock's next whole second, rather than for a second, keeps the label from drifting and skipping.
            yield return Wait.Seconds(1 - time % 1);
        }
    }

    public IEnumerator<Wait> DropFossils()
    {
        Rng.SeedFromClock();
        while (true)
        {
            EnemyBase.fossilDrops = expedition.fossilsPerRefill;
            yield return Wait.Seconds(expedition.fossilRefillRate);
        }
    }

    /// <summary>The clock stands until the first wave, or time spent in the story could be forfeited for a record.</summary>
    protected override void OnWake() => elapsedTime.Enabled = false;

    // A roster seeds the generator with its stage, which must not decide the drops and critical hits that follow.
    private static EnemyPool.ID KindOf(EnemyGenerator roster, int stage)
    {
        using var _ = Rng.Preserve();
        return roster.GetEnemyList(stage, 1)[0].id;
    }
}
