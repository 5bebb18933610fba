/*
 * Builds an SVG chart of several playthroughs as text. ToSvg adds background, grid, target bars
 * and climbs in that order, because SVG paints later elements over earlier ones. X and Y turn
 * hours and days into picture coordinates, on scales taken from the furthest day and latest hour
 * of all diaries, so there must be at least one diary, and each needs at least one day. Each
 * element goes through Add into one shared StringBuilder.
 */
using System.Text;
using static System.FormattableString;

namespace Ashvale.Workbench.Playthrough.Report;

/// <summary>Draws the best day against the hours played: a line for each diary, a dot for each rewind and a bar for each target.</summary>
public sealed class PacingPlot(IReadOnlyList<Diary> diaries)
{
    /// <summary>
    /// Left, Right, Top and Bottom bound the plot itself; the margin around it holds the labels.
    /// </summary>
    private const int Width = 880, Height = 480, Left = 60, Right = 856, Top = 44, Bottom = 428;
    private const string Ink = "#241733", Faint = "#e4e0ec", Band = "#bfe3b4";

    private static readonly string[] Colors = ["#2f74e0", "#d9542b", "#8a4fd0", "#14907f", "#b8860b"];

    private readonly int lastDay = diaries.Max(diary => diary.Days.Count);
    /// <summary>
    /// Adding 1 after the cut leaves room at the right and keeps the divisor in X above zero: 12.4
    /// hours give 13, and 0.3 give 1.
    /// </summary>
    private readonly int lastHour = (int)diaries.Max(diary => diary.Days[^1].Hours) + 1;
    private readonly StringBuilder svg = new();

    /// <summary>
    /// Wider steps keep the labels apart: 250 days get a line every 25, 600 days one every 100.
    /// </summary>
    private int DaysPerLine => lastDay > 250 ? 100 : 25;
    private int HoursPerLine => lastHour > 40 ? 10 : 2;

    public string ToSvg()
    {
        // Without this, a second call would append its drawing to the first.
        svg.Clear();
        Add($"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {Width} {Height}" font-family="sans-serif" font-size="13">""");
        Add($"""<rect width="{Width}" height="{Height}" fill="#fff"/>""");
        DrawGrid();
        // Goals outside the plot are skipped, and a bar that runs past it is cut: with 30 hours
        // shown, a range of 15 to 40 ends at 30.
        foreach (var (day, least, most) in Target.Arrivals.Where(goal => goal.Day <= lastDay && goal.Least < lastHour))
            Add($"""<path d="M{X(least)} {Y(day)}H{X(Math.Min(most, lastHour))}" stroke="{Band}" stroke-width="12"/>""");
        // Legend rows end 20 above the bottom: three diaries get 368, 388 and 408. Colors repeat
        // from the sixth diary on.
        foreach (var (index, diary) in diaries.Index())
            DrawClimb(diary, Colors[index % Colors.Length], legendY: Bottom - 20 * (diaries.Count - index));
        return svg.AppendLine("</svg>").ToString();
    }

    private void DrawGrid()
    {
        for (int day = 0; day <= lastDay; day += DaysPerLine)
        {
            Add($"""<path d="M{Left} {Y(day)}H{Right}" stroke="{Faint}"/>""");
            Write($"{day}", Left - 10, Y(day) + 4, "end");
        }

        for (int hour = 0; hour <= lastHour; hour += HoursPerLine)
            Write($"{hour}", X(hour), Bottom + 20, "middle");
        Write("Hours played", (Left + Right) / 2, Height - 10, "middle");
        Write("Best day. Dots are rewinds; green bars are the targets.", Left, Top - 20, "start");
    }

    private void DrawClimb(Diary diary, string color, int legendY)
    {
        // Each arrival goes across to its hour, then up to its day, which draws stairs. Add sees
        // this string as finished text, so its numbers need the invariant format here.
        string steps = string.Concat(diary.Days.Select(arrival => Invariant($"H{X(arrival.Hours)}V{Y(arrival.Day)}")));
        Add($"""<path d="M{X(0)} {Y(1)}{steps}" fill="none" stroke="{color}" stroke-width="1.6"/>""");
        foreach (var rewind in diary.Rewinds)
            Add($"""<circle cx="{X(rewind.Hours)}" cy="{Y(rewind.BestDay)}" r="3" fill="{color}"/>""");
        Add($"""<path d="M{Right - 90} {legendY}h24" stroke="{color}" stroke-width="3"/>""");
        Write($"Seed {diary.Seed}", Right - 58, legendY + 4, "start");
    }

    private double X(double hours) => Math.Round(Left + (Right - Left) * hours / lastHour, 1);

    /// <summary>
    /// SVG counts y downwards, so day 0 lies at Bottom: of 200 days, day 50 is at 428 - 384 * 50 /
    /// 200 = 332.
    /// </summary>
    private double Y(int day) => Math.Round(Bottom - (Bottom - Top) * (double)day / lastDay, 1);

    private void Write(string text, double x, double y, string anchor) =>
        Add($"""<text x="{x}" y="{y}" text-anchor="{anchor}" fill="{Ink}">{text}</text>""");

    /// <summary>
    /// Taking a FormattableString leaves the numbers unformatted until here, so that they get a
    /// decimal point under any culture; a decimal comma would spoil the coordinates.
    /// </summary>
    private void Add(FormattableString element) => svg.AppendLine(Invariant(element));
}
