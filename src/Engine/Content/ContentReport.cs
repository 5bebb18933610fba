namespace Ashvale.Engine.Content;

/// <summary>Collects the faults of the content, so that all of them can be shown at once.</summary>
public sealed class ContentReport
{
    private readonly SortedSet<string> faults = new(StringComparer.Ordinal);

    public IReadOnlyCollection<string> Faults => faults;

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
            var cause = error is TypeInitializationException { InnerException: { } inner } ? inner : error;
            faults.Add(cause is ContentException ? cause.Message : $"{what}: {cause.Message}");
        }
    }
}
