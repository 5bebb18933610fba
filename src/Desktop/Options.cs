/*
 * Turns the command line into settings by taking words off a queue from left to right. An option
 * that needs a folder takes the next word off the same queue, so the loop never sees that word as
 * an option. A bad word throws a StartupException, which Program prints before it ends with code
 * 1.
 */
namespace Ashvale.Desktop;

/// <summary>The command line.</summary>
internal sealed class Options
{
    public const string Usage = """
        Ashvale: hold the wall.

        Options:
          --data-dir DIR    keep saves and settings in DIR (default: your user's data folder)
          --cloud-dir DIR   keep the cloud save and the leaderboards in DIR, such as a synced folder
          --dev             show the testing aids
          --version         print the version
          --help            print this text
        """;

    /// <summary>
    /// DoNotVerify gives the path even where the folder does not exist yet; DataFolder.Claim
    /// creates it.
    /// </summary>
    public string DataDirectory { get; private set; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Ashvale");

    public string? CloudDirectory { get; private set; }
    public bool Development { get; private set; }
    public bool Help { get; private set; }
    public bool Version { get; private set; }

    public static Options Parse(string[] args)
    {
        var options = new Options();
        var words = new Queue<string>(args);
        while (words.TryDequeue(out string? word))
        {
            switch (word)
            {
                case "--data-dir": options.DataDirectory = Folder(word); break;
                case "--cloud-dir": options.CloudDirectory = Folder(word); break;
                case "--dev": options.Development = true; break;
                case "--help" or "-h": options.Help = true; break;
                case "--version": options.Version = true; break;
                default: throw new StartupException($"unknown option '{word}'; try --help");
            }
        }

        return options;

        // A relative folder is resolved against the current directory, so "saves" given in
        // /home/me becomes /home/me/saves. A missing or empty word is refused here.
        string Folder(string option) => words.TryDequeue(out string? folder) && folder.Length > 0
            ? Path.GetFullPath(folder)
            : throw new StartupException($"{option} needs a folder");
    }
}
