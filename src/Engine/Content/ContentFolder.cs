namespace Ashvale.Engine.Content;

/// <summary>The folder of catalogues, art, fonts and sounds: beside the program when published, above it in a checkout.</summary>
public static class ContentFolder
{
    public static string Root
    {
        get => field ??= Locate();
        set;
    }

    /// <summary>The full path of a file named as in "art/icons/gold.svg".</summary>
    public static string PathOf(string file) => Path.Combine(Root, file);

    /// <summary>The files below a folder that have an extension, named without either, as in "icons/gold".</summary>
    public static IEnumerable<string> NamesIn(string folder, string extension) =>
        Directory.EnumerateFiles(PathOf(folder), "*" + extension, SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(PathOf(folder), path)[..^extension.Length].Replace('\\', '/'))
            .Order(StringComparer.Ordinal);

    private static string Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            string candidate = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(candidate))
                return candidate;
        }

        throw new ContentException("content", "the folder was not found beside the program");
    }
}
