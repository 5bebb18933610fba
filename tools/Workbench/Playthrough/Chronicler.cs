/*
 * Turns a running game into diary entries, timed in hours of play. Observe polls the game and
 * compares it with what the diary already holds, while the On methods record events as they are
 * reported. Finds, new best days and rewinds are news: each restarts the lull clock in lastNews,
 * but only after EndLull has booked the time up to then. Close adds the totals from the state of
 * the game at that moment.
 */
using Ashvale.Workbench.Driver;

namespace Ashvale.Workbench.Playthrough;

/// <summary>Keeps the diary and the clock of a playthrough, and ends one that has stalled.</summary>
public sealed class Chronicler(Headless game, Diary diary, TextWriter output, bool verbose)
{
    public const double StalledAfterHours = 4;

    private static readonly int[] Milestones = [2, 5, 10, 15, 20, 30, 40, 51, 60, 70, 80];

    private readonly DateTimeOffset start = game.Calendar.UtcNow;
    private readonly HashSet<string> bought = [];
    private TimeSpan away;
    private double lastNews;
    /// <summary>
    /// The highest sum seen so far. It starts at zero, so whatever is owned at the first Observe
    /// counts as news.
    /// </summary>
    private int finds;

    public Diary Diary => diary;
    public double Hours => (game.Calendar.UtcNow - start - away).TotalHours;
    public int Defeats { get; private set; }

    /// <summary>
    /// A skill or spell counts once it is above level 0, so raising it further is no news.
    /// </summary>
    private static int Finds =>
        GameData.weapon.data.GetWeaponsDiscovered() + GameData.hero.data.heroList.Count
        + GameData.skill.data.skill.Count(skill => skill.level2 > 0) + GameData.spell.data.spellList.Count(level => level > 0);

    /// <summary>
    /// Adds the same span to the calendar and to the time taken off it, so a night of 8 hours
    /// leaves Hours as it was.
    /// </summary>
    public void StayAway(TimeSpan time)
    {
        game.Calendar.Advance(time);
        away += time;
    }

    /// <summary>Takes note of how far the game has come.</summary>
    public void Observe()
    {
        // Has to come first: the steps below move lastNews and add days, which would shorten the
        // lull or book it under the wrong limit.
        EndLull();
        if (Finds > finds)
            (finds, lastNews) = (Finds, Hours);
        // Fills in each day passed since the last call, as Diary.On finds a day by its position in
        // the list.
        while (diary.Days.Count < Campaign.BestDay)
            Arrive(diary.Days.Count + 1);
        foreach (var rewind in diary.Rewinds.Where(rewind => rewind.BackAt is null && Campaign.Day >= rewind.BestDay))
        {
            // ReturnShare reads BackAt, so it is set before the line is printed. A rewind at hour
            // 10, back at hour 12 on a day first reached at hour 8, gives 2 / 8, or 25%.
            rewind.BackAt = Hours;
            Say($"back on day {rewind.BestDay}, in {diary.ReturnShare(rewind):P0} of the first climb");
        }

        // Measured from the last new best day and not from lastNews, so finds and rewinds do not
        // put off the end.
        if (Hours - diary.Days[^1].Hours > StalledAfterHours)
            throw new PlaythroughException($"stalled: no day beyond {Campaign.BestDay} in {StalledAfterHours} hours of play");
    }

    public void OnDefeat()
    {
        Defeats++;
        Remark($"defeat on day {Campaign.Day}");
    }

    public void OnRewind(int day, long elixir)
    {
        EndLull();
        diary.Rewinds.Add(new Diary.Rewind(day, Campaign.BestDay, Hours));
        lastNews = Hours;
        Say($"rewind {diary.Rewinds.Count} on day {day}, for {elixir} elixir");
    }

    public void OnExpedition(int difficulty, double seconds)
    {
        diary.Expeditions.Add(new Diary.Expedition(Campaign.BestDay, difficulty, seconds));
        Remark($"expedition {difficulty} lasted {seconds:F0} s");
    }

    public void OnBought(Enum id) => bought.Add(NameOf(id));

    /// <summary>
    /// Completes the diary. Spells and walls that the playthrough never came to are not held against it; weapons and heroes count by
    /// rarity, as found or summoned.
    /// </summary>
    public void Close()
    {
        var spells = GameDirectory.spell.node.Where(spell => spell.stageUnlock < Campaign.BestDay).Select(spell => (Enum)spell.id);
        var skills = GameDirectory.skill.node.Select(skill => (Enum)skill.id);
        var stats = GameDirectory.stat.node.Select(stat => (Enum)stat.id);
        // The strict comparison leaves out a wall that unlocks on the best day itself, as for
        // spells above.
        var walls = GameDirectory.wall.wall.Where(wall => wall.dayUnlock < Campaign.BestDay && !GameData.wall.data.wall[wall.id])
            .Select(wall => $"wall {wall.id}");
        var weapons = GameDirectory.weapon.node.GroupBy(weapon => weapon.rarity)
            .Where(rarity => !rarity.Any(weapon => GameData.weapon.data.IsDiscovered(weapon.id))).Select(rarity => $"weapon {rarity.Key}");
        var heroes = GameDirectory.hero.node.GroupBy(hero => hero.rarity)
            .Where(rarity => !rarity.Any(hero => GameData.hero.data.heroList.ContainsKey(hero.id))).Select(rarity => $"hero {rarity.Key}");
        diary.HoursPlayed = Hours;
        diary.NeverBought = [.. stats.Concat(skills).Concat(spells).Select(NameOf).Except(bought), .. walls, .. weapons, .. heroes];
    }

    /// <summary>A line that only a verbose run prints.</summary>
    public void Remark(string text)
    {
        if (verbose)
            Say($"  {text}");
    }

    /// <summary>
    /// The type name keeps members of different enums apart. OnBought and Close must both use this
    /// form, or Except would match nothing.
    /// </summary>
    private static string NameOf(Enum id) => $"{id.GetType().Name.ToLowerInvariant()} {id}";

    /// <summary>Counts the time since the last news as a lull of the days that the diary has reached so far.</summary>
    private void EndLull()
    {
        if (diary.Days.Count <= Report.Target.LateDay)
            diary.LongestLull = Math.Max(diary.LongestLull, Hours - lastNews);
        else
            diary.LongestLateLull = Math.Max(diary.LongestLateLull, Hours - lastNews);
    }

    private void Arrive(int day)
    {
        diary.Days.Add(new Diary.Arrival(day, Hours, Defeats, diary.Rewinds.Count));
        lastNews = Hours;
        // Past the last milestone, 80, every 25th day is printed: 100, 125, 150.
        if (verbose || Milestones.Contains(day) || (day > Milestones[^1] && day % 25 == 0))
            Say($"day {day}: {Defeats} defeats, {diary.Rewinds.Count} rewinds");
    }

    private void Say(string text) => output.WriteLine($"{(int)Hours,3}:{(int)(Hours * 60) % 60:00}  {text}");
}
