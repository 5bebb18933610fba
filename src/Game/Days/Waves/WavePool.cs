namespace Ashvale.Game.Days.Waves;

/// <summary>Alternative formations of one size.</summary>
public class WavePool
{
    public List<StageWave> waves = [];

    public StageWave GetWave() => Rng.Pick(waves);

    public int GetCount() => GetWave().GetCount();
}

/// <summary>A plain list of formations, as they are authored.</summary>
public class WaveDirectory
{
    public StageWave[] wavePool = [];
}

/// <summary>Formations by size: entry n − 1 holds those of n enemies, or nothing.</summary>
public class WavePoolDirectory
{
    public WavePool?[] wavePool = [];

    public static WavePoolDirectory BySize(WaveDirectory formations)
    {
        var pools = new WavePool?[formations.wavePool.Max(wave => wave.GetCount())];
        foreach (var wave in formations.wavePool.Where(wave => wave.GetCount() > 0))
            (pools[wave.GetCount() - 1] ??= new WavePool()).waves.Add(wave);
        return new WavePoolDirectory { wavePool = pools };
    }
}
