using System.Diagnostics;
using Ashvale.Workbench.Driver;

namespace Ashvale.Workbench.Measures;

/// <summary>Times the simulation of crowded battles, without drawing, and fails when one misses its budget. Run it in Release.</summary>
public static class BenchVerb
{
    private const double MostMeanMilliseconds = 1;
    private const double MostPeakMilliseconds = 3;
    private const double MostBytes = 256;

    /// <summary>How many times the late battle's time the horde, four times as large, may take.</summary>
    private const double MostHordeFactor = 5;

    public static int Run(Arguments arguments)
    {
        int frames = Math.Max(100, arguments.Number("--frames", 3600));
        string name = arguments.Word("BATTLE", absent: "");
        arguments.Finish();

        var battles = BenchBattle.All.Where(battle => name == "" || battle.Name == name).ToList();
        if (battles.Count == 0)
            throw new UsageException($"no battle is named '{name}'; there are {string.Join(", ", BenchBattle.All)}");
#if DEBUG
        Console.Error.WriteLine("This is a Debug build: its times mean little. Add -c Release.");
#endif

        Console.WriteLine("battle  enemies   mean ms    p99 ms  bytes/frame  full GCs   kills");
        double lateMean = MostMeanMilliseconds;
        bool allMet = true;
        foreach (var battle in battles)
        {
            var result = Measure(battle, frames);
            if (battle == BenchBattle.Late)
                lateMean = result.Mean;
            bool met = battle == BenchBattle.Horde
                ? result.Mean <= MostHordeFactor * lateMean
                : result is { Mean: <= MostMeanMilliseconds, Peak: <= MostPeakMilliseconds, Bytes: <= MostBytes, FullCollections: 0 };
            allMet &= met;
            Console.WriteLine($"{battle.Name,-8}{battle.Enemies,7}{result.Mean,10:F3}{result.Peak,10:F3}{result.Bytes,13:F1}"
                + $"{result.FullCollections,10}{result.Kills,8}  {(met ? "ok" : "MISSED")}");
        }

        return allMet ? 0 : 1;
    }

    private static Result Measure(BenchBattle battle, int frames)
    {
        using var game = battle.Start();

        // The pools fill and the hot code is compiled again with optimisations.
        for (var warmUp = Stopwatch.StartNew(); warmUp.Elapsed.TotalSeconds < 2 || Clock.GameTime < 60;)
            battle.Step(game);

        double[] times = new double[frames];
        double kills = GameplayStatistics.mobsKilled;
        GC.Collect();
        int collections = GC.CollectionCount(2);
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < frames; frame++)
        {
            long start = Stopwatch.GetTimestamp();
            battle.Step(game);
            times[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        Array.Sort(times);
        return new(times.Average(), times[frames * 99 / 100], (double)bytes / frames, GC.CollectionCount(2) - collections,
            GameplayStatistics.mobsKilled - kills);
    }

    private sealed record Result(double Mean, double Peak, double Bytes, int FullCollections, double Kills);
}
