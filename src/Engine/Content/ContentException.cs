namespace Ashvale.Engine.Content;

/// <summary>A content file that the game cannot use. The message is one line that names the file.</summary>
public sealed class ContentException(string file, string problem, Exception? cause = null)
    : Exception($"{file}: {problem.ReplaceLineEndings(" ")}", cause);
