/*
 * Finds the picture sets by reflection, runs the wanted ones one after another into a single
 * album, and turns the outcome into an exit code. Sets yields a name and a delegate for each
 * marked method, and Run filters them by name. A new set needs only the attribute, with no list to
 * update.
 */
using System.Reflection;

namespace Ashvale.Workbench.Gallery;

/// <summary>
/// Runs every set of pictures whose name, as in "HubPictures.Stats", holds one of the comma-separated words of the filter. It fails if a
/// set does, or if any text is at fault.
/// </summary>
public static class GalleryVerb
{
    public static int Run(Arguments arguments)
    {
        int width = arguments.Number("--width", 1280), height = arguments.Number("--height", 720);
        string folder = arguments.Word("DIR"), filter = arguments.Word("FILTER", absent: "");
        arguments.Finish();

        var album = new Album(Directory.CreateDirectory(folder).FullName, width, height);
        int failed = 0;
        foreach (var (name, take) in Sets().Where(set => IsWanted(set.Name)))
        {
            // Caught for each set, so that one failure is reported and counted while the rest
            // still run.
            try
            {
                take(album);
            }
            catch (Exception error)
            {
                Console.Error.WriteLine($"{name} failed: {error}");
                failed++;
            }
        }

        // A set that fails before its first picture also leaves the album empty, so the filter is
        // blamed only when nothing failed.
        if (album.Count == 0 && failed == 0)
            throw new UsageException($"no set of pictures matches '{filter}' among {string.Join(", ", Sets().Select(set => set.Name))}");
        if (album.TextFaults > 0)
            Console.Error.WriteLine($"{album.TextFaults} texts are at fault.");
        return failed + album.TextFaults == 0 ? 0 : 1;

        // One matching word is enough, in any case: "hub,kit" picks HubPictures.Stats by its first
        // word. Words are not trimmed, so a space after a comma counts as part of the word.
        bool IsWanted(string set) => filter.Split(',').Any(word => set.Contains(word, StringComparison.OrdinalIgnoreCase));
    }

    /// <summary>
    /// Only public static methods are searched, so a marked private one would be passed over. Each
    /// must take an Album and return nothing: a mismatch throws while the sets are being
    /// enumerated, outside the try in Run, and ends the whole run.
    /// </summary>
    private static IEnumerable<(string Name, Action<Album> Take)> Sets() =>
        from type in typeof(GalleryVerb).Assembly.GetTypes()
        from method in type.GetMethods(BindingFlags.Public | BindingFlags.Static)
        where method.IsDefined(typeof(PicturesAttribute))
        orderby type.Name
        select ($"{type.Name}.{method.Name}", method.CreateDelegate<Action<Album>>());
}
