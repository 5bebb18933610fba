/*
 * Runs one simulated game from the command line and reports on it. Run reads the options, starts a
 * headless game, and gives SimulatedPlayer a Chronicler that shares the Diary from which the
 * summary is printed. With --diary the diary is written after a failure too, and the exit code is
 * 0 for a run that ended by itself and 1 for one that threw.
 */
using Ashvale.Workbench.Driver;

namespace Ashvale.Workbench.Playthrough;

/// <summary>Has the simulated player start a new game, and prints how it went.</summary>
public static class PlaythroughVerb
{
    public static int Run(Arguments arguments)
    {
        var diary = new Diary { Seed = arguments.Number("--seed", 1) };
        int lastDay = arguments.Number("--until-day", 20);
        int hours = arguments.Number("--hours", 0);
        string? diaryFile = arguments.Text("--diary");
        bool verbose = arguments.Flag("--verbose");
        string? keep = arguments.Text("--keep");
        string? from = arguments.Text("--from");
        arguments.Finish();

        using var game = from is null ? Headless.Start() : Headless.StartFrom(from);
        game.KeepIn = keep;

        // The game draws its luck from the clock, so a seed is a moment to start at.
        game.Calendar.Advance(TimeSpan.FromDays(diary.Seed % 1000) + TimeSpan.FromTicks(diary.Seed * 7919L));
        var chronicler = new Chronicler(game, diary, Console.Out, verbose);
        try
        {
            // Zero hours, the default, means no limit on time, so that only the day ends the run.
            new SimulatedPlayer(game, chronicler).PlayUntil(lastDay, hours > 0 ? hours : double.PositiveInfinity);
        }
        catch (Exception error)
        {
            string picture = Path.Combine(Path.GetTempPath(), $"ashvale-playthrough-{diary.Seed}.png");
            Console.Error.WriteLine($"The playthrough failed on day {Campaign.Day}, after {chronicler.Hours:F2} hours; see {picture}");
            // A PlaythroughException says all in its message; any other error is printed whole,
            // with its stack trace.
            Console.Error.WriteLine(error is PlaythroughException ? error.Message : error);
            game.SavePicture(picture);
            // PlayUntil closes the chronicler only when it returns normally, so a failed run has
            // to do it here, before the diary is written.
            chronicler.Close();
            if (diaryFile is not null)
                diary.Write(diaryFile);
            return 1;
        }

        // Lulls are kept in hours and printed in minutes: 0.5 becomes 30.
        double lull = Math.Max(diary.LongestLull, diary.LongestLateLull);
        Console.WriteLine($"Day {Campaign.BestDay} after {chronicler.Hours:F2} hours, {chronicler.Defeats} defeats and "
            + $"{diary.Rewinds.Count} rewinds. The longest lull was {lull * 60:F0} minutes; at most {diary.MostAlive} "
            + $"enemies were alive at once, in {diary.MostAliveIn}.");
        if (diaryFile is not null)
            diary.Write(diaryFile);
        return 0;
    }
}
