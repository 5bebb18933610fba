using System.Text.Json;

namespace Ashvale.Workbench.Playthrough;

/// <summary>What happened in one playthrough. Times are hours of play; the time between sittings does not count.</summary>
public sealed class Diary
{
    public int Seed { get; init; }

    /// <summary>The first arrival at each day, from day 1 on.</summary>
    public List<Arrival> Days { get; init; } = [];

    public List<Rewind> Rewinds { get; init; } = [];
    public List<Expedition> Expeditions { get; init; } = [];

    /// <summary>
    /// The longest time without a new best day, a rewind, or a new weapon, hero, skill or spell, while the best day was at most
    /// <see cref="Report.Target.LateDay"/>; past it, a wall is measured by how far each rewind leads.
    /// </summary>
    public double LongestLull { get; set; }

    /// <summary>The same, once the best day was past <see cref="Report.Target.LateDay"/>.</summary>
    public double LongestLateLull { get; set; }

    /// <summary>The hours from the start to the end of the playthrough.</summary>
    public double HoursPlayed { get; set; }

    /// <summary>The longest time without a new best day, to the end of the playthrough.</summary>
    public double LongestClimb =>
        Days.Zip(Days.Skip(1)).Select(pair => pair.Second.Hours - pair.First.Hours).Append(HoursPlayed - Days[^1].Hours).Max();

    public int MostAlive { get; set; }

    /// <summary>The scene in which <see cref="MostAlive"/> were.</summary>
    public string? MostAliveIn { get; set; }

    /// <summary>The stats, skills and spells that were never thought worth a level.</summary>
    public List<string> NeverBought { get; set; } = [];

    public static Diary Read(string path) => JsonSerializer.Deserialize<Diary>(File.ReadAllText(path))!;

    public void Write(string path) => File.WriteAllText(path, JsonSerializer.Serialize(this));

    public Arrival On(int day) => Days[day - 1];

    /// <summary>The time that the way back to the best day took, as a share of the first climb to it.</summary>
    public double? ReturnShare(Rewind rewind) => (rewind.BackAt - rewind.Hours) / On(rewind.BestDay).Hours;

    public sealed record Arrival(int Day, double Hours, int Defeats, int Rewinds);

    public sealed record Rewind(int Day, int BestDay, double Hours)
    {
        public double? BackAt { get; set; }
    }

    public sealed record Expedition(int BestDay, int Difficulty, double Seconds);
}
