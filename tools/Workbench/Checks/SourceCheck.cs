/*
 * Scans source lines as plain text, without parsing C# or JSON. Run takes each quoted piece from
 * the lines, and CheckText tests its glyphs and then, if it has the form of a content name,
 * whether a file bears it.
 */
using System.Text.RegularExpressions;

namespace Ashvale.Workbench.Checks;

/// <summary>Reads the quoted texts of the game's code and catalogues, for glyphs that no font has and names that name no file.</summary>
public static partial class SourceCheck
{
    public static void Run(ContentReport report)
    {
        string checkout = Path.GetDirectoryName(ContentFolder.Root)!, code = Path.Combine(checkout, "src", "Game");
        // Without a source folder beside the content, only the catalogues are read.
        var files = Directory.EnumerateFiles(ContentFolder.Root, "*.json", SearchOption.AllDirectories)
            .Concat(Directory.Exists(code) ? Directory.EnumerateFiles(code, "*.cs", SearchOption.AllDirectories) : []);
        foreach (string path in files)
        {
            foreach (var (index, line) in File.ReadLines(path).Index())
            {
                // Only lines that are comments as a whole are skipped; quotes in a comment after
                // code are still checked.
                if (line.TrimStart().StartsWith("//", StringComparison.Ordinal))
                    continue;
                foreach (Match quoted in Quoted().Matches(line))
                    CheckText(report, quoted.Groups[1].Value, Path.GetRelativePath(checkout, path), $"line {index + 1}");
            }
        }
    }

    private static void CheckText(ContentReport report, string text, string file, string place)
    {
        foreach (var character in Fonts.MissingFrom(text))
            report.Add(file, place, $"no font has '{character}' (U+{character.Value:X4})");

        if (ContentName().Match(text) is not { Success: true } name)
            return;
        string folder = name.Groups[1].Value;
        // A text such as "hero/idle" counts as a content name only if art or audio has a folder
        // "hero". Other texts with slashes are left alone.
        if (Directory.Exists(ContentFolder.PathOf($"art/{folder}")) || Directory.Exists(ContentFolder.PathOf($"audio/{folder}")))
            report.Require(NamesSomething(text), file, place, $"no art or sound is named '{text}'");
    }

    /// <summary>
    /// A sound may exist only as numbered variants, so the first of them is enough.
    /// </summary>
    private static bool NamesSomething(string name) =>
        new[] { $"art/{name}.svg", $"audio/{name}.ogg", $"audio/{name}_1.ogg" }.Any(file => File.Exists(ContentFolder.PathOf(file)));

    /// <summary>
    /// A backslash takes the next character with it, so an escaped quote does not end the text. The
    /// group keeps escapes as written.
    /// </summary>
    [GeneratedRegex("""
        "((?:[^"\\]|\\.)*)"
        """)]
    private static partial Regex Quoted();

    [GeneratedRegex("^([a-z]+)(/[a-z0-9_]*[a-z0-9])+$")]
    private static partial Regex ContentName();
}
