using Ashvale.Workbench.Driver;

namespace Ashvale.Workbench.Measures;

/// <summary>
/// Measures every weapon in real days under auto-play, and holds them to the balance: a rarer weapon is stronger, and within
/// a rarity none does more than twice the damage of another.
/// </summary>
public static class WeaponsVerb
{
    private const float Seconds = 45;
    private const float WidestSpread = 2;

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
            Console.WriteLine($"{weapon.id,3} {weapon.weaponName,-20}{weapon.rarity,-10}{string.Concat(shares.Select(share => $"{share,7:F2}"))}"
                + $"   mean {mean:F2}");
        }

        var rarities = results.GroupBy(result => result.Rarity, result => result.Strength).ToList();
        bool balanced = rarities.All(rarity => rarity.Max() <= WidestSpread * rarity.Min())
            && rarities.Zip(rarities.Skip(1)).All(pair => pair.First.Max() < pair.Second.Min());
        Console.WriteLine(balanced ? "The weapons are in balance." : "The weapons are out of balance.");
        return balanced ? 0 : 1;
    }

    /// <summary>Overkill does not count, nor does time without a target.</summary>
    private static double Measure(int weapon, int day, int seed)
    {
        using var game = Headless.Start(save => save.OnDay(day).WithWeapon(weapon, level: day)
            .WithStat(STAT.Damage, day).WithStat(STAT.FireRate, day / 4).WithStat(STAT.ProjectileCount, day / 12)
            .WithStat(STAT.CriticalRate, day / 6).WithStat(STAT.CriticalDamage, day / 5).WithStat(STAT.Knockback, day / 10));
        game.EnterAutoBattle();
        Rng.Seed(seed);

        // Tough enemies keep the strongest weapon as busy as the weakest.
        EnemyBase.mobDamage = 0.2f;
        var lastHealth = new Dictionary<EnemyBase, double>();
        double taken = 0, fought = 0;
        for (float played = 0; played < Seconds; played += game.FrameSeconds)
        {
            game.Step();
            if (PlayerController.target is not null)
                fought += game.FrameSeconds;
            foreach (var enemy in EnemyPool.instance.pool.Values.SelectMany(pool => pool.list).Select(body => body.Find<EnemyBase>()))
            {
                if (enemy is null)
                    continue;
                taken += Math.Max(0, lastHealth.GetValueOrDefault(enemy) - enemy.health);
                lastHealth[enemy] = enemy.health;
            }
        }

        return taken / fought;
    }
}
