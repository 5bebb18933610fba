namespace Ashvale.Game.Days.Waves;

/// <summary>The roster: which kind of enemy fills each wave. The same day always gets the same kinds in the same order.</summary>
public class EnemyGenerator
{
    /// <summary>By rising first day.</summary>
    public Enemy[] enemy = [];

    public int GetEnemyCount() => enemy.Length;

    public List<Enemy> GetEnemy(int stageNo) => Eligible(enemy, stageNo);

    /// <summary>One kind for each wave. A kind that is new on this day leads. Reseeds the random generator.</summary>
    public virtual List<EnemyContent> GetEnemyList(int stageNo, int waveCount)
    {
        var eligible = GetEnemy(stageNo);
        var list = new List<EnemyContent>(waveCount);
        if (waveCount > 0 && eligible[^1].stage == stageNo)
            list.Add(eligible[^1].template);
        Rng.Seed(stageNo);
        while (list.Count < waveCount)
            list.Add(Rng.Pick(eligible).template);
        return list;
    }

    protected static List<Enemy> Eligible(Enemy[] roster, int stageNo)
    {
        var eligible = new List<Enemy>(roster.Length);
        foreach (var entry in roster)
        {
            if (entry.stage <= stageNo)
                eligible.Add(entry);
        }

        return eligible;
    }

    /// <summary>A kind of enemy and the first day on which it may appear.</summary>
    public readonly record struct Enemy(int stage, EnemyContent template);
}
