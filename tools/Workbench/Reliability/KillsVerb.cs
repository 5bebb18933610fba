using System.Diagnostics;
using Ashvale.Game.Data.Saves;
using Ashvale.Workbench.Driver;

namespace Ashvale.Workbench.Reliability;

/// <summary>
/// Kills the real game while it saves. The title screen rewrites all thirteen files when it adopts a cloud save that is further ahead,
/// so the game is given one and is killed as soon as the temporary file of one of them appears. A kill counts only if that is proved
/// afterwards by a temporary file left behind; those that fall between two files are checked all the same.
/// With <c>--actions</c> it kills a game process inside each paying action instead (<see cref="KillsInActions"/>).
/// </summary>
public static partial class KillsVerb
{
    private const string Snapshot = $"cloud/{PlayGameService.SAVE_NAME}.snapshot";
    private static readonly TimeSpan LongestStart = TimeSpan.FromMinutes(2);

    public static int Run(Arguments arguments)
    {
        int wanted = arguments.Number("--count", 200), atOnce = Math.Max(1, arguments.Number("--at-once", 1));
        if (arguments.Flag("--actions"))
        {
            arguments.Finish();
            return KillsInActions(wanted, atOnce);
        }

        string program = Path.GetFullPath(arguments.Word("PROGRAM"));
        arguments.Finish();
        if (!File.Exists(program))
            throw new UsageException($"there is no program {program}");

        string[] names = [.. GameData.Managers.Select(manager => manager.FileName)];
        var before = FilesOf(save => Describe(save, 1));
        var after = FilesOf(save => Describe(save, 2));
        before[Snapshot] = after[Snapshot];

        int kills = 0, midWrite = 0, faults = 0;
        while (midWrite < wanted && kills < wanted * 20)
        {
            var rounds = Enumerable.Range(kills, Math.Min(atOnce, wanted - midWrite))
                .Select(round => Task.Run(() => Kill(program, before, atFile: names[round % names.Length]))).ToList();
            foreach (var left in rounds.Select(round => round.GetAwaiter().GetResult()))
            {
                var cut = left.Where(file => names.Any(name => file.Key == name + ".tmp")).ToList();
                string states = string.Concat(names.Select(name => Has(after, name) ? 'n' : Has(before, name) ? 'o' : '?'));
                bool whole = !states.Contains('?') && Recovers(left, after);
                (kills, midWrite, faults) = (kills + 1, midWrite + Math.Min(1, cut.Count), faults + (whole ? 0 : 1));
                string moment = cut is [var (_, bytes), ..] ? $"inside a write, at {bytes.Length} bytes" : "outside a write";
                Console.WriteLine($"kill {kills}: files {states} (old, new), {moment}{(whole ? "" : ": DAMAGED")}");

                bool Has(Dictionary<string, byte[]> version, string name) =>
                    left.TryGetValue(name, out var found) && found.SequenceEqual(version[name]);
            }
        }

        Console.WriteLine($"{kills} kills, {midWrite} of them inside a write; {faults} damaged a save");
        return faults == 0 && midWrite >= wanted ? 0 : 1;
    }

    // Every record differs between two stages, so that each file tells which it holds.
    private static void Describe(SaveBuilder save, int stage) => save
        .OnDay(100 * stage).WithStat(STAT.Damage, stage).WithSpell(SPELL.Gust, stage).WithWeapon(stage).WithRune(stage, socketed: true)
        .WithHero(stage).WithSkill(SKILL.Stage_Retention, stage).WithAttendanceDue(stage).WithWall(stage).With(() =>
        {
            GameData.profile.data.ffTutorial = GameData.quest.data.viewed = stage > 1;
            GameData.achievement.data.achievement[0] = stage;
        });

    private static Dictionary<string, byte[]> FilesOf(Action<SaveBuilder> describe)
    {
        using var game = Headless.Bare(describe);
        GameData.SaveData();
        var files = Read(game.DataFolder);
        files[Snapshot] = GameData.ToBytes();
        return files;
    }

    /// <summary>Starts the game on some files, kills it, and returns the files that it leaves.</summary>
    private static Dictionary<string, byte[]> Kill(string program, Dictionary<string, byte[]> files, string atFile)
    {
        string folder = Directory.CreateTempSubdirectory("ashvale-").FullName;
        Write(folder, files);
        using var watcher = new FileSystemWatcher(folder, atFile + ".tmp");
        using var game = new Process { StartInfo = new(program, ["--data-dir", folder]) { RedirectStandardError = true } };
        bool saving = false;
        watcher.Created += (_, _) =>
        {
            saving = true;
            game.Kill();
        };
        watcher.EnableRaisingEvents = true;
        game.Start();
        if (!game.WaitForExit(LongestStart))
            game.Kill();
        game.WaitForExit();

        var left = Read(folder);
        Directory.Delete(folder, recursive: true);
        return saving ? left : throw new UsageException($"the game never saved: {game.StandardError.ReadToEnd()}");
    }

    /// <summary>Whether the next start loads every file and ends up with the whole of the new save.</summary>
    private static bool Recovers(Dictionary<string, byte[]> files, Dictionary<string, byte[]> after)
    {
        using var game = Headless.Start();
        Write(game.DataFolder, files);
        game.AwaitScene(SceneNames.Title);
        game.Play(1);
        return !game.Logged.Exists(line => line.StartsWith("Failed")) && !Invariants.Broken().Any()
            && Invariants.Records.All(each => RecordWriter.Write(each.Record).SequenceEqual(SaveCipher.Decrypt(after[each.File.FileName])));
    }

    private static Dictionary<string, byte[]> Read(string folder) => Directory.GetFiles(folder, "*", SearchOption.AllDirectories)
        .ToDictionary(path => Path.GetRelativePath(folder, path), File.ReadAllBytes);

    private static void Write(string folder, Dictionary<string, byte[]> files)
    {
        Directory.CreateDirectory(Path.Combine(folder, "cloud"));
        foreach (var (name, bytes) in files)
            File.WriteAllBytes(Path.Combine(folder, name), bytes);
    }
}
