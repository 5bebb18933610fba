namespace Ashvale.Workbench.Playthrough.Report;

/// <summary>
/// A figure of a playthrough, and the range in which its median should lie, or that of every playthrough where <see cref="OnEvery"/>
/// is set; such a row shows the worst figure in place of the median. A figure that is never reached is infinite.
/// </summary>
public sealed record Target(
    string Name, Func<Diary, double> Measure, double Least = 0, double Most = double.PositiveInfinity, bool OnEvery = false)
{
    /// <summary>The day after which every rewind must lead clearly further than the best day before it.</summary>
    public const int LateDay = 200;

    /// <summary>How far, in % of the best day before it, a rewind after <see cref="LateDay"/> must lead at the least.</summary>
    private const double LateLead = 3;

    private const int Easy = 0;

    /// <summary>The days that have a range of hours in which they should be reached.</summary>
    public static readonly (int Day, double Least, double Most)[] Arrivals =
        [(15, 20 / 60.0, 0.75), (51, 1.5, 4), (100, 5, 12), (200, 15, 40), (300, 30, 50), (400, 50, 90), (600, 90, 150)];

    public static readonly Target[] All =
    [
        .. Arrivals.Select(goal => new Target($"Hours to day {goal.Day}", diary => HoursTo(diary, goal.Day), goal.Least, goal.Most)),
        new("Day of the first rewind", diary => diary.Rewinds.FirstOrDefault()?.Day ?? double.PositiveInfinity, Most: 69),
        new("Slowest return, in % of the first climb", diary => 100 * diary.Rewinds.Max(diary.ReturnShare) ?? 0, Most: 50),
        new("Rewinds that led no further", diary => diary.Rewinds.Zip(diary.Rewinds.Skip(1)).Count(IsFruitless), Most: 0),
        new($"Least lead of a rewind after day {LateDay}, in %", LeastLateLead, Least: LateLead),
        new($"Rewinds after day {LateDay} that led less than {LateLead} %", diary => LateLeads(diary).Count(lead => lead < LateLead)),
        new("Longest time without a new best day, in hours", diary => diary.LongestClimb, Most: 4, OnEvery: true),
        new($"Longest lull to day {LateDay}, in minutes", diary => diary.LongestLull * 60, Most: 60),
        new($"Longest lull after day {LateDay}, in minutes", diary => diary.LongestLateLull * 60),
        new("First expedition, in seconds", diary => diary.Expeditions.FirstOrDefault()?.Seconds ?? double.PositiveInfinity, 30, 180),
        new("Best day at 5:00 on EASY", FiveMinutesOnEasy, Most: 199),
        new("Stats, skills, spells, walls and rarities never had", diary => diary.NeverBought.Count, Most: 0),
        new("Most enemies alive, in any mode", diary => diary.MostAlive, Most: 600),
        new("Rewinds", diary => diary.Rewinds.Count),
        new("Defeats", diary => diary.Days[^1].Defeats),
    ];

    public string Range => (double.IsInfinity(Most), Least > 0) switch
    {
        (true, true) => $"at least {Least:0.##}",
        (true, false) => "",
        (false, true) => $"{Least:0.##} to {Most:0.##}",
        _ => Most > 0 ? $"at most {Most}" : "none",
    } + (OnEvery ? ", on every seed" : "");

    /// <summary>The median, or the figure furthest from the range where every playthrough must meet it.</summary>
    public double Summary(IEnumerable<Diary> diaries)
    {
        double[] values = [.. diaries.Select(Measure).Order()];
        if (OnEvery)
            return Least > 0 ? values[0] : values[^1];
        return (values[(values.Length - 1) / 2] + values[values.Length / 2]) / 2;
    }

    public bool IsMet(IEnumerable<Diary> diaries) => Summary(diaries) is var summary && summary >= Least && summary <= Most;

    private static double HoursTo(Diary diary, int day) => day <= diary.Days.Count ? diary.On(day).Hours : double.PositiveInfinity;

    private static bool IsFruitless((Diary.Rewind First, Diary.Rewind Next) pair) => pair.Next.BestDay == pair.First.BestDay;

    private static double LeastLateLead(Diary diary) => LateLeads(diary).DefaultIfEmpty(double.PositiveInfinity).Min();

    /// <summary>
    /// How far past the best day before it each rewind from a late day led, as a share of that day. A rewind leads as far as the best
    /// day that is reached before the next one. The last rewind of a playthrough that ended still climbing, at the day it was played
    /// to, would have led further than that day; only a stall shows how far it led.
    /// </summary>
    private static IEnumerable<double> LateLeads(Diary diary)
    {
        bool stalled = diary.HoursPlayed - diary.Days[^1].Hours > Chronicler.StalledAfterHours;
        int known = stalled ? diary.Rewinds.Count : diary.Rewinds.Count - 1;
        return diary.Rewinds.Take(known).Index().Where(each => each.Item.BestDay > LateDay).Select(each =>
        {
            int reached = each.Index + 1 < diary.Rewinds.Count ? diary.Rewinds[each.Index + 1].BestDay : diary.Days.Count;
            return 100.0 * (reached - each.Item.BestDay) / each.Item.BestDay;
        });
    }

    private static double FiveMinutesOnEasy(Diary diary) =>
        diary.Expeditions.Find(run => run is { Difficulty: Easy, Seconds: >= 300 })?.BestDay ?? double.PositiveInfinity;
}
