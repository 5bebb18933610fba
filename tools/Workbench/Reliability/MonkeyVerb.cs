/*
 * Runs one monkey for each seed, one after another, and turns the outcome into an exit code: 0 if
 * all survived, 1 if not. The seeds share one Findings, which gathers screens and notes across
 * them, so the coverage can be counted only after the last seed.
 */
using System.Security.Cryptography;
using Ashvale.Game.Data.Saves;
using Ashvale.Workbench.Driver;

namespace Ashvale.Workbench.Reliability;

/// <summary>Lets a <see cref="Monkey"/> loose for each of some seeds, and counts the screens that they reach between them.</summary>
public static class MonkeyVerb
{
    public static int Run(Arguments arguments)
    {
        int first = arguments.Number("--seed", 1), count = arguments.Number("--seeds", 1), minutes = arguments.Number("--minutes", 10);
        bool notes = arguments.Flag("--notes");
        arguments.Finish();

        var findings = new Findings();
        // Count is what runs the games: --seed 5 --seeds 3 plays 5, 6 and 7. A seed that fails
        // while playing is counted and the next one still runs.
        int failures = Enumerable.Range(first, count).Count(seed => !Survives(seed, minutes, findings));
        var screens = Findings.AllScreens();
        var missed = screens.Except(findings.Screens).ToList();
        if (notes)
        {
            // A note keeps the first seed that met it, which is the one to play again.
            foreach (var (note, seed) in findings.Notes)
                Console.WriteLine($"{note} (seed {seed})");
            missed.ForEach(screen => Console.WriteLine($"not reached: {screen}"));
        }

        Console.WriteLine($"{failures} of {count} seeds failed; {screens.Count - missed.Count} of {screens.Count} screens reached");
        return failures == 0 ? 0 : 1;
    }

    private static bool Survives(int seed, int minutes, Findings findings)
    {
        // The seed picks the starting save as well as the actions, so the number alone is enough
        // to repeat a run.
        var (name, describe) = StartingSaves.For(seed);
        using var game = Headless.Start(describe);
        var monkey = new Monkey(game, seed, findings);
        try
        {
            monkey.Play(minutes);
            Console.WriteLine($"seed {seed}, {name}: {monkey.Actions} actions, ending on day {Campaign.Day} with save {Fingerprint()}");
            return true;
        }
        catch (Exception error)
        {
            string picture = Path.Combine(Path.GetTempPath(), $"monkey-{seed}.png");
            // Printed before the picture is tried, so the history and the error are out even if
            // drawing fails.
            Console.WriteLine($"seed {seed}, {name}, FAILED after:\n{string.Join('\n', monkey.History)}\n{error}\nSee {picture}");
            TakePicture(game, picture);
            return false;
        }
    }

    // Two runs of one seed must end with the same one.
    private static string Fingerprint() =>
        Convert.ToHexStringLower(SHA256.HashData([.. Invariants.Records.SelectMany(each => RecordWriter.Write(each.Record))]), 0, 4);

    /// <summary>
    /// Swallows its own failure, since a game that has just broken may not draw, and the other
    /// seeds must still get their turn.
    /// </summary>
    private static void TakePicture(Headless game, string path)
    {
        try
        {
            game.SavePicture(path);
        }
        catch (Exception error)
        {
            Console.WriteLine($"The picture cannot be drawn: {error.Message}");
        }
    }
}
