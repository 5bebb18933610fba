namespace Ashvale.Engine.Content;

/// <summary>Content that the game cannot use. The message is one line: the first fault, which names its file.</summary>
public sealed class ContentException(IReadOnlyCollection<string> faults, Exception? cause = null)
    : Exception(faults.First().ReplaceLineEndings(" ") + (faults.Count > 1 ? $" (and {faults.Count - 1} more)" : ""), cause)
{
    public ContentException(string file, string problem, Exception? cause = null)
        : this([$"{file}: {problem}"], cause)
    {
    }

    public IReadOnlyCollection<string> Faults => faults;

    /// <summary>The content fault behind an exception, however many static constructors have wrapped it.</summary>
    public static ContentException? Behind(Exception? error) =>
        error is null ? null : error as ContentException ?? Behind(error.InnerException);

    internal static ContentException Unreadable(string file, Exception cause) =>
        new(file, cause is FileNotFoundException or DirectoryNotFoundException ? "missing" : cause.Message, cause);
}
