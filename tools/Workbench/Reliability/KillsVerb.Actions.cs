using System.Diagnostics;
using Ashvale.Game.Data.Saves;
using Ashvale.Workbench.Driver;

namespace Ashvale.Workbench.Reliability;

public static partial class KillsVerb
{
    private const string Ready = "ready ", Go = "go", Done = "done";

    /// <summary>
    /// The game, in a process of its own under the headless driver, is led to the button of a paying action and waits. Once the
    /// files are taken down as they were, it presses, and gets SIGKILL at the n-th change of a save file that the action makes,
    /// n going round all the changes that an unbroken run of it makes. The next start must then load every record, break no
    /// rule of <see cref="Invariants"/>, and hold either every record that the action changes as it changed it, or none.
    /// A kill counts towards the number wanted when it left a temporary file or the journal behind.
    /// </summary>
    private static int KillsInActions(int wanted, int atOnce)
    {
        var references = PayingAction.All.Index().Select(each => Reference(each.Index)).ToArray();
        int kills = 0, cut = 0, faults = 0;
        while (cut < wanted && kills < wanted * 5)
        {
            var rounds = Enumerable.Range(kills, Math.Min(atOnce, wanted - cut)).Select(round =>
            {
                int action = round % references.Length;
                int at = 1 + round / references.Length % Math.Max(1, references[action].Changes);
                return (Action: action, At: at, Run: Task.Run(() => RunAction(action, killAt: at)));
            }).ToList();
            foreach (var (action, at, run) in rounds)
            {
                var (before, left, _) = run.GetAwaiter().GetResult();
                var reference = references[action];
                string moment = left.ContainsKey(SaveJournal.FileName) ? "with the journal whole, between files"
                    : left.Keys.Any(name => name.EndsWith(".tmp", StringComparison.Ordinal)) ? "inside a write" : "outside a write";
                cut += moment == "outside a write" ? 0 : 1;
                var (changed, fault) = Recover(left, before, reference.Changed);
                faults += fault is null ? 0 : 1;
                kills++;
                Console.WriteLine($"kill {kills}: {PayingAction.All[action].Name}, at change {at} of {reference.Changes}, {moment}: "
                    + $"{(changed.Count == 0 ? "neither" : changed.SetEquals(reference.Changed) ? "both" : "part")}{(fault is null ? "" : $": {fault}")}");
            }
        }

        Console.WriteLine($"{kills} kills in paying actions, {cut} of them inside a write or between files; {faults} broke a save");
        return faults == 0 && cut >= wanted ? 0 : 1;
    }

    /// <summary>What an action changes when nothing stops it.</summary>
    private static (HashSet<string> Changed, int Changes) Reference(int action)
    {
        var (before, after, changes) = RunAction(action, killAt: null);
        var changed = RecordFiles.Where(name => !before[name].SequenceEqual(after[name])).ToHashSet();
        Console.WriteLine($"{PayingAction.All[action].Name}: changes {string.Join(", ", changed.Order())} in {changes} steps");
        if (changed.Count == 0)
            throw new UsageException($"the {PayingAction.All[action].Name} changed nothing");
        return (changed, changes);
    }

    private static string[] RecordFiles => [.. GameData.Managers.Select(manager => manager.FileName)];

    /// <summary>The files as the action found them and as it left them, and how many changes of save files it made.</summary>
    private static (Dictionary<string, byte[]> Before, Dictionary<string, byte[]> Left, int Changes) RunAction(int action, int? killAt)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!, [typeof(KillsVerb).Assembly.Location, "act", action.ToString()])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var game = Process.Start(start)!;
        string folder = AwaitLine(game, Ready)[Ready.Length..];
        var before = Read(folder);

        int changes = 0;
        using var watcher = new FileSystemWatcher(folder, "save_*");
        void Count(object? _, FileSystemEventArgs change)
        {
            if (Interlocked.Increment(ref changes) == killAt)
                game.Kill();
        }
        watcher.Created += Count;
        watcher.Deleted += Count;
        watcher.Renamed += Count;
        watcher.EnableRaisingEvents = true;
        game.StandardInput.WriteLine(Go);
        game.StandardInput.Flush();
        if (killAt is null)
            AwaitLine(game, Done);
        if (!game.WaitForExit(LongestStart))
            game.Kill();
        game.WaitForExit();
        watcher.EnableRaisingEvents = false;

        var left = Read(folder);
        Directory.Delete(folder, recursive: true);
        return (before, left, changes);
    }

    private static string AwaitLine(Process game, string start)
    {
        while (game.StandardOutput.ReadLine() is { } line)
        {
            if (line.StartsWith(start, StringComparison.Ordinal))
                return line;
        }
        throw new UsageException($"the game ended before it said \"{start.Trim()}\": {game.StandardError.ReadToEnd()}");
    }

    /// <summary>Starts the game on what a kill left, and says what the action changed after that start, and what went wrong.</summary>
    private static (HashSet<string> Changed, string? Fault) Recover(
        Dictionary<string, byte[]> left, Dictionary<string, byte[]> before, HashSet<string> changes)
    {
        using var game = Headless.Start();
        Write(game.DataFolder, left);
        game.AwaitScene(SceneNames.Title);
        game.Play(1);
        var now = Read(game.DataFolder);
        var changed = RecordFiles.Where(name => !now[name].SequenceEqual(before[name])).ToHashSet();
        string? fault = game.Logged.Find(line => line.StartsWith("Failed", StringComparison.Ordinal))
            ?? Invariants.Broken().FirstOrDefault()
            ?? (changed.Count == 0 || changed.SetEquals(changes) ? null : $"only {string.Join(", ", changed.Order())} changed");
        return (changed, fault);
    }

    /// <summary>The other end of <see cref="RunAction"/>: leads the game to the action, waits for the word, and acts.</summary>
    public static int Act(Arguments arguments)
    {
        int index = int.Parse(arguments.Word("ACTION"), System.Globalization.CultureInfo.InvariantCulture);
        arguments.Finish();
        var action = PayingAction.All[index];
        var game = action.Prepare();

        // As the game on the desktop writes: each file is on the disk before it is renamed.
        Host.Files = new FolderStore(game.DataFolder, flushToDisk: true);
        Console.WriteLine(Ready + game.DataFolder);
        if (Console.ReadLine() != Go)
            return 2;
        action.Act(game);
        Console.WriteLine(Done);

        // The folder is left to the one who started this, to read.
        Environment.Exit(0);
        return 0;
    }
}
