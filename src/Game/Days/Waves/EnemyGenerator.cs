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
        var eligible = Eligible(enemy, stageNo, ref eligibleBuffer);
        int count = 0;
        if (list.Length > 0 && eligible[^1].stage == stageNo)
            list[count++] = eligible[^1].template;
        Rng.Seed(stageNo);
        while (count < list.Length)
            list[count++] = Rng.Pick(eligible).template;
    }

    protected static List<Enemy> Eligible(Enemy[] roster, int stageNo)
    {
        Enemy[]? buffer = null;
        return [.. Eligible(roster, stageNo, ref buffer)];
    }

    /// <summary>The entries of a roster that have come by a day, in the roster's order, in a buffer that the next call reuses.</summary>
    protected static ReadOnlySpan<Enemy> Eligible(Enemy[] roster, int stageNo, ref Enemy[]? buffer)
    {
        if (buffer is null || buffer.Length < roster.Length)
            buffer = new Enemy[roster.Length];
        int count = 0;
        foreach (var entry in roster)
        {
            if (entry.stage <= stageNo)
                buffer[count++] = entry;
        }

        return buffer.AsSpan(0, count);
    }

    /// <summary>A kind of enemy and the first day on which it may appear.</summary>
    public readonly record struct Enemy(int stage, EnemyContent template);
}
