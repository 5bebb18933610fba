/*
 * Compares the diaries in a folder with the targets and prints the result as Markdown. Run reads
 * and sorts the diaries, has each Target compute its summary and the figure of each seed, and adds
 * notes below the table and, on request, a PacingPlot. The exit code is 0 only if every target is
 * met, so a script can act on it.
 */
namespace Ashvale.Workbench.Playthrough.Report;

/// <summary>Holds the diaries of several playthroughs against the targets, as a Markdown table, and plots them.</summary>
public static class PacingVerb
{
    public static int Run(Arguments arguments)
    {
        string? plot = arguments.Text("--plot");
        string folder = arguments.Word("DIR");
        arguments.Finish();

        // A missing folder counts as an empty one, so both end in the same usage error.
        string[] files = Directory.Exists(folder) ? Directory.GetFiles(folder, "*.json") : [];
        if (files.Length == 0)
            throw new UsageException($"there are no diaries in {folder}");
        // The order of GetFiles is not guaranteed; sorting by seed settles the columns and the
        // colors of the plot.
        Diary[] diaries = [.. files.Select(Diary.Read).OrderBy(diary => diary.Seed)];

        PrintRow(["", "Target", "Median", .. diaries.Select(diary => $"Seed {diary.Seed}")]);
        // The extra column is the median: three diaries need four right-aligned columns.
        PrintRow(["---", "---", .. Enumerable.Repeat("--:", diaries.Length + 1)]);
        foreach (var target in Target.All)
        {
            string median = $"**{Figure(target.Summary(diaries))}**{(target.IsMet(diaries) ? "" : " (missed)")}";
            PrintRow([target.Name, target.Range, median, .. diaries.Select(diary => Figure(target.Measure(diary)))]);
        }

        foreach (var diary in diaries.Where(diary => diary.NeverBought.Count > 0))
            Console.WriteLine($"\nSeed {diary.Seed} never bought: {string.Join(", ", diary.NeverBought)}.");
        if (diaries.Any(diary => diary.MostAliveIn is not null))
            Console.WriteLine($"\nThe most enemies alive at once were in: {string.Join(", ", diaries.Select(AliveWhere))}.");
        if (plot is not null)
            File.WriteAllText(plot, new PacingPlot(diaries).ToSvg());
        return Target.All.All(target => target.IsMet(diaries)) ? 0 : 1;
    }

    private static string AliveWhere(Diary diary) => $"{diary.MostAliveIn ?? "unknown"} ({diary.MostAlive}, seed {diary.Seed})";

    /// <summary>
    /// Larger figures get fewer decimals: 3.14159 prints as 3.14, 12.34 as 12.3 and 47.8 as 48.
    /// </summary>
    private static string Figure(double value) =>
        double.IsInfinity(value) ? "never" : value.ToString(value < 10 ? "0.##" : value < 25 ? "0.#" : "0");

    private static void PrintRow(IEnumerable<string> cells) => Console.WriteLine($"| {string.Join(" | ", cells)} |");
}
