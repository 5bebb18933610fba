using Ashvale.Workbench.Driver;

namespace Ashvale.Workbench.Measures;

/// <summary>A campaign battle that never ends: whoever falls is replaced, so the crowd keeps its size under steady fire.</summary>
public sealed record BenchBattle(string Name, int Enemies, bool WithHeroesAndSpells)
{
    private const int Day = 201;
    private const int PlainBow = 0;
    private const int PhoenixBow = 23;

    public static readonly BenchBattle Crowd = new("crowd", 500, WithHeroesAndSpells: false);
    public static readonly BenchBattle Late = new("late", 500, WithHeroesAndSpells: true);
    public static readonly BenchBattle Horde = new("horde", 2000, WithHeroesAndSpells: true);
    public static readonly BenchBattle[] All = [Crowd, Late, Horde];

    private static readonly EnemyPool.ID[] Kinds =
    [
        EnemyPool.ID.Dino, EnemyPool.ID.Caps, EnemyPool.ID.Rex, EnemyPool.ID.Blob, EnemyPool.ID.Gargoyle, EnemyPool.ID.Shade, EnemyPool.ID.Tard,
    ];

    public Headless Start()
    {
        var game = Headless.Start(save =>
        {
            save.OnDay(Day).WithWeapon(WithHeroesAndSpells ? PhoenixBow : PlainBow, level: Day)
                .WithStat(STAT.Damage, 5000).WithStat(STAT.FireRate, 60).WithStat(STAT.ProjectileCount, 20).WithStat(STAT.CriticalRate, 30);
        });
        game.EnterAutoBattle(waves: false);
        return game;
    }

    /// <summary>Plays one frame.</summary>
    public void Step(Headless game)
    {
        while (EnemyBase.count < Enemies)
            EnemyPool.Instantiate(Rng.Pick(Kinds), new Vector3(Rng.Range(4f, 10f), Rng.Range(-3.8f, 2.7f), 0));
        game.Step();
    }
}
