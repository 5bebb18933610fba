using System.Diagnostics.CodeAnalysis;

namespace Ashvale.Game.Days.Waves;

/// <summary>The roster: which kind of enemy fills each wave. The same day always gets the same kinds in the same order.</summary>
public class EnemyGenerator
{
    /// <summary>By rising first day.</summary>
    public Enemy[] enemy = [];

    private Enemy[]? eligibleBuffer;

    public int GetEnemyCount() => enemy.Length;

    public List<Enemy> GetEnemy(int stageNo) => Eligible(enemy, stageNo);

    /// <summary>One kind for each wave. A kind that is new on this day leads. Reseeds the random generator.</summary>
    public List<EnemyContent> GetEnemyList(int stageNo, int waveCount)
    {
        var list = new EnemyContent[Math.Max(0, waveCount)];
        FillEnemyList(stageNo, list);
        return [.. list];
    }

    /// <summary>As <see cref="GetEnemyList"/>, with a wave for each place of <paramref name="list"/>.</summary>
    public virtual void FillEnemyList(int stageNo, Span<EnemyContent> list)
    {
        int eligible = Eligible(enemy, stageNo, ref eligibleBuffer);
        int count = 0;
        if (list.Length > 0 && eligibleBuffer[eligible - 1].stage == stageNo)
            list[count++] = eligibleBuffer[eligible - 1].template;
        Rng.Seed(stageNo);
        while (count < list.Length)
            list[count++] = eligibleBuffer[Rng.Range(0, eligible)].template;
    }

    protected static List<Enemy> Eligible(Enemy[] roster, int stageNo)
    {
        Enemy[]? buffer = null;
        int count = Eligible(roster, stageNo, ref buffer);
        return [.. buffer[..count]];
    }

    /// <summary>
    /// How many entries of a roster have come by a day. They are put first in a buffer, in the roster's order; the buffer is
    /// the caller's, grown to fit, and the next call reuses it.
    /// </summary>
    protected static int Eligible(Enemy[] roster, int stageNo, [NotNull] ref Enemy[]? buffer)
    {
        if (buffer is null || buffer.Length < roster.Length)
            buffer = new Enemy[roster.Length];
        int count = 0;
        foreach (var entry in roster)
        {
            if (entry.stage <= stageNo)
                buffer[count++] = entry;
        }

        return count;
    }

    /// <summary>A kind of enemy and the first day on which it may appear.</summary>
    public readonly record struct Enemy(int stage, EnemyContent template);
}
