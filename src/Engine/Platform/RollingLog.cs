namespace Ashvale.Engine.Platform;

/// <summary>A text file of dated lines that stays small: when it is full it becomes the one ".old" file and starts again.</summary>
public sealed class RollingLog(IFileStore files, string name, long maxBytes = 256 * 1024)
{
    public void Append(string line)
    {
        try
        {
            if (files.Exists(name) && files.Length(name) > maxBytes)
                files.Move(name, name + ".old");
            files.Append(name, $"{Host.Now:s} {line}\n");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A full disk must not stop the game, and there is nowhere left to say so.
        }
    }
}
