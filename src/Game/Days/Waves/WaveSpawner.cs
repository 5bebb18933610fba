namespace Ashvale.Game.Days.Waves;

/// <summary>Puts one wave on the field. The campaign, the dungeon and the expedition all spawn this way.</summary>
public static class WaveSpawner
{
    public static int SizeOf(List<WavePool> wave) => wave.Sum(pool => pool.GetCount());

    /// <summary>How many waves a day or a floor brings before the rewind perk takes any off; never fewer than one.</summary>
    public static int WaveCount(int waveCount, float wavePerStage, int stageNo) =>
        Math.Max(1, UnclampedWaveCount(waveCount, wavePerStage, stageNo));

    /// <summary>As the numbers have it. The content check refuses numbers that would leave a day without waves.</summary>
    public static int UnclampedWaveCount(int waveCount, float wavePerStage, int stageNo) => waveCount + (int)(wavePerStage * stageNo);

    /// <summary>Pre-fills the pools that the first so many waves need. Siege kinds are too few to be worth preparing.</summary>
    public static void Prepare(List<EnemyContent> kinds, List<List<WavePool>> waves, int count)
    {
        var sizes = new Dictionary<EnemyContent, int>();
        for (int i = 0; i < count; i++)
            sizes[kinds[i]] = sizes.GetValueOrDefault(kinds[i]) + (kinds[i].IsSiege() ? 0 : SizeOf(waves[i]));
        foreach (var (kind, size) in sizes)
            kind.Prepare(size);
    }

    /// <summary>Lays the wave's formations side by side. A wave of no enemies is skipped.</summary>
    public static void Spawn(EnemyPool.ID id, List<WavePool> wave)
    {
        if (wave.Count == 0)
            return;
        float x = 0;
        foreach (var pool in wave)
        {
            var formation = pool.GetWave();
            EnemyPool.Instantiate(formation, id, new Vector3(x, 0, 0));
            x += formation.GetWidth();
        }
        EnemyPool.PlayBattlecry(id);
    }

    /// <summary>As above, except that a siege kind comes as a few units that share the strength of the whole wave.</summary>
    public static void Spawn(EnemyPool.ID id, List<WavePool> wave, SiegeWaveGenerator siegeGen, int stageNo)
    {
        if (wave.Count == 0 || !EnemyContent.IsSiege(id))
        {
            Spawn(id, wave);
            return;
        }
        int size = SizeOf(wave);
        var formation = siegeGen.GetWave(stageNo);
        SiegeBase.currentSiegeStrength = Math.Max(1, size / Math.Max(1, formation.GetCount()));
        EnemyPool.Instantiate(formation, id);
        EnemyPool.PlayBattlecry(id);
    }
}
