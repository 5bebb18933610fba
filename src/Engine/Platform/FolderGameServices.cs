using System.Globalization;
using System.Text;

namespace Ashvale.Engine.Platform;

/// <summary>
/// Game services kept in a folder. Pointed at a synced folder, they carry a save between machines. Such a folder can stall, so the
/// work is done in order on another thread unless <paramref name="inBackground"/> is off, and a request that takes too long fails.
/// </summary>
public sealed class FolderGameServices(string folder, bool inBackground = true) : IGameServices
{
    private const int LargestFile = 1024 * 1024;
    private const int ScoresKept = 10;

    private readonly FolderStore files = new(folder, flushToDisk: inBackground);
    private Task lastWork = Task.CompletedTask;

    public bool IsSignedIn { get; private set; }

    /// <summary>Longer than the title screen waits for a sign-in.</summary>
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(15);

    public void SignIn(Action<bool> answer) => Request(
        () =>
        {
            Directory.CreateDirectory(folder);
            File.Create(files.PathOf($"probe-{Guid.NewGuid():N}.tmp"), 1, FileOptions.DeleteOnClose).Dispose();
            return true;
        },
        usable => answer(IsSignedIn = usable));

    public void OpenSnapshot(string name, Action<Snapshot?> answer) => Request(
        () => new Snapshot(name, Holds(SnapshotFile(name)) ? File.GetLastWriteTimeUtc(files.PathOf(SnapshotFile(name))) : null), answer);

    public void ReadSnapshot(Snapshot snapshot, Action<byte[]?> answer) => Request(() => Read(SnapshotFile(snapshot.Name)), answer);

    public void CommitSnapshot(Snapshot snapshot, byte[] bytes, Action<bool> answer) => Request(
        () =>
        {
            files.Write(SnapshotFile(snapshot.Name), bytes);
            return true;
        },
        answer);

    public void ReportScore(string board, long score)
    {
        if (!IsSignedIn)
            return;
        var reported = new Score(score, Host.Now);
        Request(() => Record(board, reported), _ => { });
    }

    public void LoadScores(string board, Action<IReadOnlyList<Score>?> answer) => Request(() => ReadScores(board), answer);

    private static string SnapshotFile(string name) => Uri.EscapeDataString(name) + ".snapshot";

    private static string BoardFile(string board) => Uri.EscapeDataString(board) + ".scores";

    private static Score? ParseScore(string line) =>
        line.Split(' ') is [var value, var date]
        && long.TryParse(value, CultureInfo.InvariantCulture, out long score)
        && DateTime.TryParseExact(date, "s", CultureInfo.InvariantCulture, DateTimeStyles.None, out var setAt)
            ? new Score(score, setAt)
            : null;

    // A folder that has gone, such as a drive that was unplugged, must not pass for one that holds nothing yet.
    private bool Holds(string name) => Directory.Exists(folder) ? files.Exists(name) : throw new DirectoryNotFoundException("It is gone.");

    private byte[] Read(string name)
    {
        if (!Holds(name))
            return [];
        return files.Length(name) <= LargestFile ? files.Read(name) : throw new IOException($"{name} is too large.");
    }

    private List<Score> ReadScores(string board) =>
    [
        .. Encoding.UTF8.GetString(Read(BoardFile(board))).Split('\n')
            .Select(ParseScore).OfType<Score>().OrderByDescending(score => score.Value).Take(ScoresKept),
    ];

    private bool Record(string board, Score score)
    {
        var scores = ReadScores(board);
        if (scores.Exists(earlier => earlier.Value >= score.Value))
            return false;
        var lines = scores.Prepend(score).Select(each => string.Create(CultureInfo.InvariantCulture, $"{each.Value} {each.SetAt:s}\n"));
        files.Write(BoardFile(board), Encoding.UTF8.GetBytes(string.Concat(lines)));
        return true;
    }

    /// <summary>Answers with the work's result, or with the type's default if the work fails or runs out of time.</summary>
    private void Request<T>(Func<T> work, Action<T?> answer)
    {
        var task = new Task<T>(work);
        if (!inBackground)
        {
            task.RunSynchronously();
            Answer(task);
            return;
        }

        lastWork.ContinueWith(_ => task.Start(TaskScheduler.Default), TaskScheduler.Default);
        lastWork = task;
        task.WaitAsync(Timeout).ContinueWith(Answer, TaskScheduler.Default);

        void Answer(Task<T> finished) => Host.Post(() =>
        {
            if (finished.Exception is { } failure)
                Log.Write($"Failed to use the cloud folder {folder}: {failure.GetBaseException().Message}");
            answer(finished.IsCompletedSuccessfully ? finished.Result : default);
        });
    }
}
