/*
 * Holds the numbers in one dictionary that is filled from the file at first use and answers all
 * later lookups. Setters share a path that changes the dictionary first and then rewrites the
 * whole file through Host.Files, which must therefore be set before the first access. File errors
 * are logged, not thrown, so callers carry on with the values in memory.
 */
using System.Globalization;
using System.Text;

namespace Ashvale.Engine.Platform;

/// <summary>Numbers kept by key in the data folder, one "key=value" to a line. Every change is written at once.</summary>
public static class Preferences
{
    public const string FileName = "preferences.txt";
    private const int LargestFile = 64 * 1024;

    private static Dictionary<string, double>? loaded;

    /// <summary>
    /// Dropping the dictionary makes the next access read the file again.
    /// </summary>
    static Preferences() => ProcessState.OnReset(() => loaded = null);

    private static Dictionary<string, double> Values => loaded ??= Read();

    public static bool Has(string key) => Values.ContainsKey(key);

    /// <summary>
    /// The cast drops the fraction, so a stored 2.9 comes back as 2.
    /// </summary>
    public static int GetInt(string key, int absent = 0) => Values.TryGetValue(key, out double value) ? (int)value : absent;

    public static float GetFloat(string key, float absent = 0) => Values.TryGetValue(key, out double value) ? (float)value : absent;

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void DeleteAll()
    {
        Values.Clear();
        Write();
    }

    private static void Set(string key, double value)
    {
        // An unchanged value costs no file write.
        if (Values.TryGetValue(key, out double old) && old == value)
            return;
        Values[key] = value;
        Write();
    }

    // A line that cannot be read is a preference that was never set.
    private static Dictionary<string, double> Read()
    {
        var values = new Dictionary<string, double>();
        try
        {
            if (!Host.Files.Exists(FileName) || Host.Files.Length(FileName) > LargestFile)
                return values;

            foreach (string line in Encoding.UTF8.GetString(Host.Files.Read(FileName)).Split('\n'))
            {
                // Exactly one "=" is required: "a=1" is kept, while "a=b=1" and the empty piece
                // after the last newline are skipped.
                if (line.Split('=') is [var key, var text] && double.TryParse(text, CultureInfo.InvariantCulture, out double value)
                    && double.IsFinite(value))
                {
                    // If a key is repeated, its last readable line wins.
                    values[key] = value;
                }
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Write($"Failed to load {Host.Files.PathOf(FileName)}: {error.Message}");
        }

        return values;
    }

    private static void Write()
    {
        try
        {
            // The invariant culture keeps the decimal point that Read expects, even where the
            // player's culture uses a comma.
            var lines = Values.Select(pair => string.Create(CultureInfo.InvariantCulture, $"{pair.Key}={pair.Value}\n"));
            Host.Files.Write(FileName, Encoding.UTF8.GetBytes(string.Concat(lines)));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Write($"Failed to save {Host.Files.PathOf(FileName)}: {error.Message}");
        }
    }
}
