namespace Ashvale.Game.Days.Waves;

/// <summary>A roster in which every few waves belong to a siege unit, once days are long enough.</summary>
public class EnemySiegeGenerator : EnemyGenerator
{
    private const int LongestDayWithoutSiege = 6;

    public Enemy[] siege = [];
    public float baseSiegeFrequency = 4;
    public float siegeFrequencyPerStage;
    public int minSiegeFrequency = 3;

    private Enemy[]? siegeBuffer;

    public List<Enemy> GetSiege(int stageNo) => Eligible(siege, stageNo);

    /// <summary>The number of waves from one group of siege waves to the next.</summary>
    public int GetSiegeFrequency(int stageNo) => Math.Max(Math.Max(1, minSiegeFrequency), (int)Spacing(stageNo));

    /// <summary>The siege waves in one group: they bunch up once they cannot come any more often.</summary>
    public int GetSiegeCount(int stageNo) => Spacing(stageNo) >= minSiegeFrequency ? 1 : (int)(minSiegeFrequency - Spacing(stageNo) + 2);

    public override void FillEnemyList(int stageNo, Span<EnemyContent> list)
    {
        base.FillEnemyList(stageNo, list);
        int eligible = Eligible(siege, stageNo, ref siegeBuffer);
        int waveCount = list.Length;
        if (waveCount <= LongestDayWithoutSiege || eligible == 0)
            return;

        int frequency = GetSiegeFrequency(stageNo);
        int group = GetSiegeCount(stageNo);
        for (int first = frequency - 1; first < waveCount; first += group - 1 + frequency)
        {
            for (int slot = first; slot < Math.Min(first + group, waveCount); slot++)
            {
                Rng.Seed(slot + stageNo);
                list[slot] = siegeBuffer[Rng.Range(0, eligible)].template;
            }
        }
        if (siegeBuffer[eligible - 1].stage == stageNo && frequency <= waveCount)
            list[frequency - 1] = siegeBuffer[eligible - 1].template;
        Rng.SeedFromClock();
    }

    private float Spacing(int stageNo) => baseSiegeFrequency + siegeFrequencyPerStage * stageNo;
}
