/*
 * Prints each figure as it is added and gathers the verdicts in AllMet, from which BenchVerb takes
 * its exit code.
 */
using System.Diagnostics;

namespace Ashvale.Workbench.Measures;

/// <summary>Prints measured figures beside their budgets, and remembers whether any was missed.</summary>
public sealed class Scoreboard
{
    public bool AllMet { get; private set; } = true;

    public static void Heading(string text) => Console.WriteLine($"\n{text}");

    public static double Milliseconds(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public void Add(string what, double value, string unit, double? most = null)
    {
        // A figure without a budget counts as met, and so does one that equals its budget.
        bool met = most is null || value <= most;
        // One miss settles it: later figures cannot turn the flag back.
        AllMet &= met;
        Console.WriteLine($"  {what,-52}{value,10:0.###} {unit,-6}{(most is null ? "" : $" at most {most,-5} {(met ? "ok" : "MISSED")}")}");
    }
}
