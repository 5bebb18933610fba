namespace Ashvale.Workbench.Playthrough.Report;

/// <summary>A figure of a playthrough, and the range in which its median should lie. A figure that is never reached is infinite.</summary>
public sealed record Target(string Name, Func<Diary, double> Measure, double Least = 0, double Most = double.PositiveInfinity)
{
    private const int Easy = 0;

    /// <summary>The days that have a range of hours in which they should be reached.</summary>
    public static readonly (int Day, double Least, double Most)[] Arrivals =
        [(15, 20 / 60.0, 0.75), (51, 1.5, 4), (100, 5, 12), (200, 15, 40)];

    public static readonly Target[] All =
    [
        .. Arrivals.Select(goal => new Target($"Hours to day {goal.Day}", diary => HoursTo(diary, goal.Day), goal.Least, goal.Most)),
        new("Day of the first rewind", diary => diary.Rewinds.FirstOrDefault()?.Day ?? double.PositiveInfinity, Most: 69),
        new("Slowest return, in % of the first climb", diary => 100 * diary.Rewinds.Max(diary.ReturnShare) ?? 0, Most: 50),
        new("Rewinds that led no further", diary => diary.Rewinds.Zip(diary.Rewinds.Skip(1)).Count(IsFruitless), Most: 0),
        new("Longest lull, in minutes", diary => diary.LongestLull * 60, Most: 60),
        new("First expedition, in seconds", diary => diary.Expeditions.FirstOrDefault()?.Seconds ?? double.PositiveInfinity, 30, 180),
        new("Best day at 5:00 on EASY", FiveMinutesOnEasy, Most: 199),
        new("Stats, skills and spells never bought", diary => diary.NeverBought.Count, Most: 0),
        new("Most enemies alive, in any mode", diary => diary.MostAlive, Most: 600),
        new("Rewinds", diary => diary.Rewinds.Count),
        new("Defeats", diary => diary.Days[^1].Defeats),
    ];

    public string Range =>
        double.IsInfinity(Most) ? "" : Least > 0 ? $"{Least:0.##} to {Most:0.##}" : Most > 0 ? $"at most {Most}" : "none";

    public double Median(IEnumerable<Diary> diaries)
    {
        double[] values = [.. diaries.Select(Measure).Order()];
        return (values[(values.Length - 1) / 2] + values[values.Length / 2]) / 2;
    }

    public bool IsMet(IEnumerable<Diary> diaries) => Median(diaries) is var median && median >= Least && median <= Most;

    private static double HoursTo(Diary diary, int day) => day <= diary.Days.Count ? diary.On(day).Hours : double.PositiveInfinity;

    private static bool IsFruitless((Diary.Rewind First, Diary.Rewind Next) pair) => pair.Next.BestDay == pair.First.BestDay;

    private static double FiveMinutesOnEasy(Diary diary) =>
        diary.Expeditions.Find(run => run is { Difficulty: Easy, Seconds: >= 300 })?.BestDay ?? double.PositiveInfinity;
}
