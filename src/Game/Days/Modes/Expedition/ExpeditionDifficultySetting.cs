namespace Ashvale.Game.Days.Modes.Expedition;

/// <summary>The pace of one of the expedition's difficulties.</summary>
public class ExpeditionDifficultySetting
{
    public float timeBetweenWaves = 2;
    public int baseLevel = 60;
    public int levelPerWave = 5;

    /// <summary>A kill's chance of a fossil for each level of the wave, while the budget lasts.</summary>
    public float fossilDropRate = 0.01f;

    /// <summary>The seconds between refills of the fossil budget.</summary>
    public float fossilRefillRate = 60;

    public int fossilsPerRefill = 1;

    /// <summary>Whether the very first wave is a boss.</summary>
    public bool bossStart;

    /// <summary>The waves from one boss to the next; 0 for no bosses.</summary>
    public int bossStage = 12;
}
