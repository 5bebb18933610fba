/*
 * Times each frame of the simulation in crowded battles and sets the figures against budgets. Run
 * hands one battle at a time to Measure, which warms it up, steps it and returns a Result, and
 * then adds the figures to the Scoreboard. The battles' order matters, because the horde is
 * compared with the late battle only if that one has already run.
 */
using System.Diagnostics;

namespace Ashvale.Workbench.Measures;

/// <summary>Times the simulation of crowded battles, without drawing.</summary>
public static class BattleBench
{
    public static void Run(Scoreboard board, IEnumerable<BenchBattle> battles, int frames)
    {
        double? lateMean = null;
        foreach (var battle in battles)
        {
            var result = Measure(battle, frames);
            bool budgeted = battle != BenchBattle.Horde;
            Scoreboard.Heading($"The {battle.Name} battle: {battle.Enemies} enemies, {frames} frames, {result.Kills} kills");
            board.Add("simulation, mean", result.Mean, "ms", budgeted ? 1 : null);
            board.Add("simulation, 99th percentile", result.Peak, "ms", budgeted ? 3 : null);
            board.Add("allocated a frame", result.Bytes, "bytes", budgeted ? 256 : null);
            board.Add("full collections", result.FullCollections, "", budgeted ? 0 : null);
            if (battle == BenchBattle.Late)
                lateMean = result.Mean;
            // The horde is held to a ratio in place of fixed budgets: it has four times the late
            // battle's enemies and may take five times as long. Means of 0.8 ms and 3.2 ms give 4,
            // which passes.
            if (!budgeted && lateMean is not null)
                board.Add("mean against the late battle's", result.Mean / lateMean.Value, "times", 5);
        }
    }

    private static Result Measure(BenchBattle battle, int frames)
    {
        using var game = battle.Start();

        // The pools fill and the hot code is compiled again with optimisations.
        for (var warmUp = Stopwatch.StartNew(); warmUp.Elapsed.TotalSeconds < 2 || Clock.GameTime < 60;)
            battle.Step(game);

        double[] times = new double[frames];
        double kills = GameplayStatistics.mobsKilled;
        // Clears away the warm-up's garbage before the counters are read, so that this collection
        // is not charged to the battle.
        GC.Collect();
        int collections = GC.CollectionCount(2);
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < frames; frame++)
        {
            long start = Stopwatch.GetTimestamp();
            battle.Step(game);
            times[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        // Read before the sort and the averages, so that only what the loop allocated on this
        // thread is counted.
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        Array.Sort(times);
        // With 3600 frames the percentile is the sorted entry 3564, which leaves 35 slower frames
        // above it.
        return new(times.Average(), times[frames * 99 / 100], (double)bytes / frames, GC.CollectionCount(2) - collections,
            GameplayStatistics.mobsKilled - kills);
    }

    private sealed record Result(double Mean, double Peak, double Bytes, int FullCollections, double Kills);
}
