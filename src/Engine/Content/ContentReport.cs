namespace Ashvale.Engine.Content;

/// <summary>Collects the faults of the content, so that all of them can be shown at once.</summary>
public sealed class ContentReport
{
    private readonly List<string> faults = [];

    /// <summary>Each once, in the order found: a fault in one file comes before those that it causes in files checked later.</summary>
    public IReadOnlyCollection<string> Faults => [.. faults.Distinct()];

    public void Add(string file, string field, string problem) => faults.Add($"{file}: {field}: {problem}");

    public void Require(bool condition, string file, string field, string problem)
    {
        if (!condition)
            Add(file, field, problem);
    }

    public void RequireArt(string? name, string file, string field) =>
        Require(File.Exists(ContentFolder.PathOf($"art/{name}.svg")), file, field, $"no art is named '{name}'");

    public void RequireSound(string? name, string file, string field) =>
        Require(Sound.Named(name ?? "").Exists, file, field, $"no sound is named '{name}'");

    /// <summary>Runs something that loads content and notes its failure instead of stopping.</summary>
    public void Try(string what, Action load)
    {
        try
        {
            load();
        }
        catch (Exception error)
        {
            faults.AddRange(ContentException.Behind(error)?.Faults ?? [$"{what}: {error.GetBaseException().Message}"]);
        }
    }

    /// <summary>Loads each file of a folder, which is named as <see cref="ContentFolder.NamesIn"/> names it.</summary>
    public void TryEach(string folder, string extension, Action<string> load) => Try(folder, () =>
    {
        foreach (string name in ContentFolder.NamesIn(folder, extension))
            Try($"{folder}/{name}{extension}", () => load(name));
    });

    public void ThrowIfAny()
    {
        if (faults.Count > 0)
            throw new ContentException(Faults);
    }
}
