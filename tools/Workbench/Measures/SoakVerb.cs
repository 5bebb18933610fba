using Ashvale.Game.Scenes.Templates;
using Ashvale.Workbench.Driver;

namespace Ashvale.Workbench.Measures;

/// <summary>Plays long dungeon and expedition runs, and fails if objects or memory keep growing while the crowd does not.</summary>
public static class SoakVerb
{
    private const int Samples = 6;
    private const int Day = 201;

    /// <summary>How much the last two thirds of a run may add: pools still meet a new worst moment now and then.</summary>
    private const double MostGrowth = 0.1;

    /// <summary>Whoever gets this far is struck down, so that the crowd stays bounded however strong it grows.</summary>
    private const float LastLine = -2;

    public static int Run(Arguments arguments)
    {
        int minutes = Math.Max(Samples, arguments.Number("--minutes", 30));
        arguments.Finish();

        Console.WriteLine("mode        minute  most enemies  enemies made  other objects   heap MB     kills");
        bool dungeonIsFlat = Soak("dungeon", minutes, game => game.StartDungeon());
        bool expeditionIsFlat = Soak("expedition", minutes, game =>
        {
            // The crowd would grow for ever, so every wave is given the size and the level of the run's last.
            var (waves, easy) = (DayTemplates.Modes.expedition.waveGen, DayTemplates.Modes.expedition.difficulties[0]);
            int last = (int)(minutes * 60 / easy.timeBetweenWaves);
            (waves.mobCount, waves.mobsPerStage) = (waves.GetMobCount(last), 0);
            (easy.baseLevel, easy.levelPerWave) = (easy.baseLevel + easy.levelPerWave * last, 0);
            game.StartExpedition();
        });
        return dungeonIsFlat && expeditionIsFlat ? 0 : 1;
    }

    private static bool Soak(string mode, int minutes, Action<Headless> start)
    {
        using var game = Headless.InHub(save => save.OnDay(Day).WithWeapon(12, level: Day).WithHero(4).WithHero(14).WithHero(22)
            .WithStat(STAT.Damage, 2000).WithStat(STAT.FireRate, 60).WithStat(STAT.ProjectileCount, 8));
        Preferences.SetInt(AutoPlayButton.Preference, 1);
        start(game);
        Base.instance.health = Base.instance.stats.health = 1e9f;

        var samples = new List<(int Objects, long Bytes)>();
        for (int sample = 1; sample <= Samples; sample++)
        {
            int crowd = Hold(game, minutes * 60 / Samples);
            int made = EnemyPool.instance.pool.Values.Sum(pool => pool.list.Count);
            samples.Add((CountOtherObjects(SceneDirector.Root), GC.GetTotalMemory(forceFullCollection: true)));
            Console.WriteLine($"{mode,-12}{minutes * sample / Samples,6}{crowd,14}{made,14}{samples[^1].Objects,15}"
                + $"{samples[^1].Bytes / 1e6,10:F2}{GameplayStatistics.mobsKilled,10}");
        }

        var (settled, last) = (samples[Samples / 3 - 1], samples[^1]);
        bool isFlat = last.Objects <= settled.Objects * (1 + MostGrowth) && last.Bytes <= settled.Bytes * (1 + MostGrowth);
        Console.WriteLine($"{mode,-12}{(isFlat ? "flat" : "GROWS")}");
        return isFlat;
    }

    /// <summary>Holds the wall for a while, and returns the largest crowd met.</summary>
    private static int Hold(Headless game, int seconds)
    {
        int crowd = 0;
        for (int second = 0; second < seconds; second++)
        {
            game.Play(1);
            crowd = Math.Max(crowd, EnemyBase.count);

            // Those that keep their distance never reach the line.
            float line = second % 15 == 0 ? float.MaxValue : LastLine;
            foreach (var enemy in game.Running<EnemyBase>().Where(enemy => enemy.IsInPlay() && enemy.GetMinPosition() < line))
                enemy.ApplyDamage(enemy.health);
        }
        return crowd;
    }

    /// <summary>Enemies are counted apart: each kind's pool is as large as that kind's largest crowd, which chance keeps raising.</summary>
    private static int CountOtherObjects(SceneObject root) =>
        root.Find<EnemyContent>() is null ? 1 + root.Children.Sum(CountOtherObjects) : 0;
}
