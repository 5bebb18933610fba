using System.Text.Json.Serialization;

namespace Ashvale.Game.Days.Waves;

/// <summary>Decides how many enemies a day has, shares them among its waves and finds formations for each share.</summary>
public class WaveGenerator
{
    [JsonIgnore]
    public WavePoolDirectory directory = new();

    public int mobCount = 5;
    public float mobsPerStage = 5;
    public float mobsPerStageExponent = 1;

    public int GetMobCount(int stageNo) => Saturating.Add(mobCount, (int)MathF.Pow(mobsPerStage * stageNo, mobsPerStageExponent));

    /// <summary>Even shares; what is left over goes to the last wave and to every second one before it.</summary>
    public int[] GetWaveMobCount(int stageNo, int waveCount)
    {
        int[] counts = new int[Math.Max(0, waveCount)];
        GetWaveMobCount(stageNo, counts);
        return counts;
    }

    /// <summary>As the other, with a wave for each place of <paramref name="counts"/>.</summary>
    public void GetWaveMobCount(int stageNo, Span<int> counts)
    {
        int waveCount = counts.Length;
        if (waveCount == 0)
            return;
        var (share, left) = Math.DivRem(GetMobCount(stageNo), waveCount);
        counts.Fill(share);
        for (int wave = waveCount - 1, takers = waveCount / 2; wave >= 0 && left > 0; wave -= 2, takers--)
        {
            int extra = left > takers && takers > 0 ? left / takers + 1 : 1;
            counts[wave] += extra;
            left -= extra;
        }
    }

    /// <summary>The pools that together hold so many enemies, halving until each part has formations of its own.</summary>
    public List<WavePool> GetWavePool(int count)
    {
        if (count <= 0)
            return [];
        if (count <= directory.wavePool.Length && directory.wavePool[count - 1] is { } pool)
            return [pool];
        if (count == 1)
            throw new InvalidOperationException("There is no formation for a single enemy.");
        return [.. GetWavePool(count / 2), .. GetWavePool(count - count / 2)];
    }

    public List<List<WavePool>> GetWavePool(int stageNo, int waveCount) =>
        [.. GetWaveMobCount(stageNo, waveCount).Select(count => GetWavePool(count))];
}
