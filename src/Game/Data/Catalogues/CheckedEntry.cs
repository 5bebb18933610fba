using System.Text.RegularExpressions;

namespace Ashvale.Game.Data.Catalogues;

/// <summary>A place in a catalogue file that faults are reported against.</summary>
internal readonly partial record struct CheckedEntry(ContentReport Report, Action<string> BuildTemplate, string File, string Path)
{
    /// <summary>The day up to which every curve must hold.</summary>
    public const int LastDay = 1500;

    public CheckedEntry At(string field) => this with { Path = Path.Length == 0 ? field : $"{Path}.{field}" };

    public void Require(bool condition, string field, string problem) => Report.Require(condition, File, At(field).Path, problem);

    public void Art(string name, string field) => Report.RequireArt(name, File, At(field).Path);

    public void Sound(string name, string field) => Report.RequireSound(name, File, At(field).Path);

    public void Template(string name, string field)
    {
        var build = BuildTemplate;
        Report.Try($"{File}: {At(field).Path}", () => build(name));
    }

    public void Text(string text, string field) => Require(!string.IsNullOrWhiteSpace(text), field, "is empty");

    public void Length<T>(IReadOnlyCollection<T> list, int length, string field) =>
        Require(list.Count == length, field, $"has {list.Count} entries instead of {length}");

    /// <summary>Requires a finite value above zero at each of the given levels or days.</summary>
    public void Positive(Func<int, float> curve, string field, params ReadOnlySpan<int> points)
    {
        foreach (var point in points)
            Require(curve(point) is > 0 and < float.PositiveInfinity, field, $"gives {curve(point)} at {point}");
    }

    /// <summary>Requires that a description has words, and that every placeholder in it is one of the given codes.</summary>
    public void Description(string text, IEnumerable<string> codes, string field)
    {
        Text(text, field);
        foreach (var name in Placeholder().Matches(text).Select(match => match.Groups[1].Value).Except(codes))
            Require(false, field, $"<{name}> names no stat");
    }

    public void Each<T>(IReadOnlyList<T> entries, string field, Action<CheckedEntry, T> check)
    {
        foreach (var (index, each) in entries.Index())
        {
            var entry = At($"{field}[{index}]");
            Report.Try($"{File}: {entry.Path}", () => check(entry, each));
        }
    }

    /// <summary>Checks each entry of a list that is looked up by id, and that the ids are the positions.</summary>
    public void EachById<T>(IReadOnlyList<T> entries, string field, Func<T, int> idOf, Action<CheckedEntry, T> check)
    {
        for (var i = 0; i < entries.Count; i++)
            Require(idOf(entries[i]) == i, $"{field}[{i}].id", "is not the entry's position");
        Each(entries, field, check);
    }

    // Any bare tag but the bold and italic of rich text.
    [GeneratedRegex("<(?![bi]>)([a-z_0-9%]+)>")]
    private static partial Regex Placeholder();
}
