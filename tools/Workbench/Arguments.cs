/*
 * Takes a command line apart by removal: whatever a verb asks for leaves the list, so anything
 * still there at Finish is unknown and ends in a UsageException.
 */
namespace Ashvale.Workbench;

/// <summary>A command line that cannot be followed.</summary>
public sealed class UsageException(string message) : Exception(message);

/// <summary>The words after the verb. A verb takes its options first, then its plain words, and then finishes.</summary>
public sealed class Arguments(IEnumerable<string> words)
{
    private readonly List<string> left = [.. words];

    /// <summary>
    /// Removes the first match only, so a flag given twice leaves one behind for Finish to refuse.
    /// </summary>
    public bool Flag(string option) => left.Remove(option);

    public string? Text(string option)
    {
        int at = left.IndexOf(option);
        if (at < 0)
            return null;
        // The next word is the value whatever it looks like, even if it starts with a dash.
        string value = at + 1 < left.Count ? left[at + 1] : throw new UsageException($"{option} needs a value");
        left.RemoveRange(at, 2);
        return value;
    }

    public int Number(string option, int absent) => Text(option) switch
    {
        null => absent,
        var text when int.TryParse(text, out int number) && number >= 0 => number,
        var text => throw new UsageException($"{option} needs a whole number, not '{text}'"),
    };

    public string Word(string name, string? absent = null)
    {
        // A dash at the front means an option that nobody took, so it is not accepted as a plain
        // word.
        if (left is not [var word, ..] || word.StartsWith('-'))
            return absent ?? throw new UsageException($"{name} is missing");
        left.RemoveAt(0);
        return word;
    }

    public void Finish()
    {
        if (left.Count > 0)
            throw new UsageException($"unknown argument '{left[0]}'");
    }
}
