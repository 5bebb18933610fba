using Ashvale.Workbench.Driver;

namespace Ashvale.Workbench.Measures;

/// <summary>
/// Measures every weapon in real days under auto-play, and holds them to the balance: a rarer weapon is stronger, and within
/// a rarity none does more than twice the damage of another.
/// </summary>
public static class WeaponsVerb
{
    private const float Seconds = 45;

    /// <summary>The hits of the plain bow that a Dino takes.</summary>
    private const float Toughness = 15;

    private static readonly int[] Days = [12, 18, 29, 43, 62, 88];

    public static int Run(Arguments arguments)
    {
        int seeds = Math.Max(1, arguments.Number("--seeds", 3));
        arguments.Finish();

        Console.WriteLine($"Health taken per second of fighting, as a multiple of the plain bow's, on days {string.Join(", ", Days)}:");
        double[]? plain = null;
        var results = new List<(RARITY Rarity, double Strength)>();
        foreach (var weapon in GameDirectory.weapon.node.ToList())
        {
            double[] rates = [.. Days.Select(day => Enumerable.Range(1, seeds).Average(seed => Measure(weapon.id, day, seed)))];
            double[] shares = [.. rates.Zip(plain ??= rates, (rate, bow) => rate / bow)];
            double mean = Math.Exp(shares.Average(Math.Log));
            results.Add((weapon.rarity, mean));
            Console.WriteLine($"{weapon.id,3} {weapon.weaponName,-20}{weapon.rarity,-10}"
                + string.Concat(shares.Select(share => $"{share,7:F2}")) + $"   mean {mean:F2}");
        }

        bool balanced = DamageMeter.IsBalanced(results);
        Console.WriteLine(balanced ? "The weapons are in balance." : "The weapons are out of balance.");
        return balanced ? 0 : 1;
    }

    private static double Measure(int weapon, int day, int seed)
    {
        using var game = Headless.Start(save => save.OnDay(day).WithWeapon(weapon, level: day)
            .WithStat(STAT.Damage, day).WithStat(STAT.FireRate, day / 4).WithStat(STAT.ProjectileCount, day / 12)
            .WithStat(STAT.CriticalRate, day / 6).WithStat(STAT.CriticalDamage, day / 5).WithStat(STAT.Knockback, day / 10));
        game.EnterAutoBattle();
        Rng.Seed(seed);

        // Tough enemies keep the strongest weapon as busy as the weakest.
        DamageMeter.SetToughness(Toughness, plainHit: GameData.GetRawPlayerStat(STAT.Damage) + day);
        var meter = new DamageMeter();
        for (float played = 0; played < Seconds; played += game.FrameSeconds)
        {
            game.Step();
            meter.Read(PlayerController.target is not null);
        }

        return meter.PerSecond;
    }
}
