using System.Text.Json.Serialization;

namespace Ashvale.Game.Days.Waves;

/// <summary>Picks the formation of a siege wave: the later the day, the more units share the wave's strength.</summary>
public class SiegeWaveGenerator
{
    [JsonIgnore]
    public WavePoolDirectory directory = new();

    public float baseStageIndex;
    public float indexPerStage = 0.006666667f;

    public int GetWaveDirectoryIndex(int stageNo) => (int)(baseStageIndex + indexPerStage * stageNo);

    public StageWave GetWave(int stageNo)
    {
        int index = Math.Clamp(GetWaveDirectoryIndex(stageNo), 0, directory.wavePool.Length - 1);
        return (directory.wavePool[index] ?? throw new InvalidOperationException($"There is no siege formation of {index + 1}.")).GetWave();
    }
}
