namespace Ashvale.Desktop;

/// <summary>The player's data folder, locked for as long as the game runs so that two copies never write the same saves.</summary>
internal sealed class DataFolder : IDisposable
{
    private readonly FileStream claim;

    private DataFolder(string path, FileStream claim) => (Files, this.claim) = (new FolderStore(path), claim);

    public IFileStore Files { get; }

    public static DataFolder Claim(string path)
    {
        string lockFile = Path.Combine(path, "ashvale.lock");
        try
        {
            Directory.CreateDirectory(path);
            File.Create(Path.Combine(path, $"probe-{Environment.ProcessId}.tmp"), 1, FileOptions.DeleteOnClose).Dispose();
            if (!File.Exists(lockFile))
                File.Open(lockFile, FileMode.OpenOrCreate, FileAccess.Write, FileShare.ReadWrite).Dispose();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"cannot write to the data folder {path}: {error.Message}");
        }

        try
        {
            // The system lets go of the lock however the process ends.
            return new DataFolder(path, new FileStream(lockFile, FileMode.Open, FileAccess.Read, FileShare.None));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"another copy of the game is using the data folder {path}");
        }
    }

    public void Dispose() => claim.Dispose();
}
