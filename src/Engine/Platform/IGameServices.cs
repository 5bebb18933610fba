namespace Ashvale.Engine.Platform;

/// <summary>Sign-in, saved-game snapshots and leaderboards. Every answer comes later, on the main thread, and may be a failure.</summary>
public interface IGameServices
{
    bool IsSignedIn { get; }

    void SignIn(Action<bool> answer);

    /// <summary>Answers with the snapshot of that name, which is empty if nothing was ever committed to it, or with null.</summary>
    void OpenSnapshot(string name, Action<Snapshot?> answer);

    /// <summary>Answers with the snapshot's bytes, or with null.</summary>
    void ReadSnapshot(Snapshot snapshot, Action<byte[]?> answer);

    void CommitSnapshot(Snapshot snapshot, byte[] bytes, Action<bool> answer);

    /// <summary>A score counts only if it beats the board's best.</summary>
    void ReportScore(string board, long score);

    /// <summary>Answers with the board's scores from the best down, or with null.</summary>
    void LoadScores(string board, Action<IReadOnlyList<Score>?> answer);
}

/// <summary>A saved game in the cloud; <paramref name="SavedAt"/> is null while it is empty.</summary>
public sealed record Snapshot(string Name, DateTimeOffset? SavedAt);

/// <summary>A score on a leaderboard, and when it was set.</summary>
public readonly record struct Score(long Value, DateTime SetAt);
