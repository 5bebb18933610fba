using Ashvale.Workbench.Driver;

namespace Ashvale.Workbench.Measures;

/// <summary>Measures every hero alone on the wall in real days, and holds them to the balance.</summary>
public static class HeroesVerb
{
    private const float Seconds = 55;

    /// <summary>The rest of the wall's work is played by taking each enemy away after this long in play.</summary>
    private const float Stay = 8;

    /// <summary>How many of the player's hits an ordinary enemy takes. Damage by shares of health depends on it.</summary>
    private const float Toughness = 30;

    private static readonly int[] Days = [18, 43, 88];

    public static int Run(Arguments arguments)
    {
        int seeds = Math.Max(1, arguments.Number("--seeds", 2));
        int level = Math.Max(1, arguments.Number("--level", 1));
        arguments.Finish();

        Console.WriteLine($"Health taken per second at level {level}, in the player's hits, on days {string.Join(", ", Days)}:");
        var results = new List<(RARITY Rarity, double Strength)>();
        foreach (var hero in GameDirectory.hero.node.ToList())
        {
            double[] rates = [.. Days.Select(day => Enumerable.Range(1, seeds).Average(seed => Measure(hero.id, level, day, seed)))];
            results.Add((hero.rarity, rates.Average()));
            Console.WriteLine($"{hero.id,3} {hero.heroName,-12}{hero.rarity,-10}{string.Concat(rates.Select(rate => $"{rate,7:F2}"))}"
                + $"   mean {rates.Average():F2}");
        }

        bool balanced = DamageMeter.IsBalanced(results);
        Console.WriteLine(balanced ? "The heroes are in balance." : "The heroes are out of balance.");
        return balanced ? 0 : 1;
    }

    private static double Measure(int hero, int level, int day, int seed)
    {
        using var game = Headless.Start(save => save.OnDay(day).WithHero(hero, level).WithStat(STAT.Damage, day));
        game.EnterBattle();
        Base.instance.health = Base.instance.stats.health = 1e12f;
        Rng.Seed(seed);
        double hit = DamageMeter.SetToughness(Toughness, GameData.GetPlayerStat(STAT.Damage));

        var meter = new DamageMeter();
        for (float played = 0; played < Seconds; played += game.FrameSeconds)
        {
            game.Step();
            meter.Read(AIController.FindClosestEnemy() is not null);
            meter.Dismiss(Stay);
        }

        return meter.PerSecond / hit;
    }
}
