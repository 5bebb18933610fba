/*
 * Adds up game-time steps each frame and turns seconds into text. The static helpers take any
 * duration, while the instance methods use the running total. That total restarts at zero on start
 * and whenever the victory screen readies the scene for another day.
 */
namespace Ashvale.Game.Days.Screens;

/// <summary>The battle's clock, in game time, and the ways of writing a duration.</summary>
public class ElapsedTime : Component
{
    public float elapsedTime;

    /// <summary>
    /// Whole division drops the rest: 3903 seconds are 65 minutes, so 1 hour.
    /// </summary>
    public static int GetHours(float seconds) => GetMinutes(seconds) / 60;

    /// <summary>All the minutes, not only those past the hour.</summary>
    public static int GetMinutes(float seconds) => (int)(seconds / 60);

    /// <summary>
    /// The cast comes before the remainder, so 187.9 becomes 187 and then 7.
    /// </summary>
    public static int GetSeconds(float seconds) => (int)seconds % 60;

    public static string GetFormattedNumber(int n) => n > 9 ? $"{n}" : $"0{n}";

    public static string GetFormattedHours(float seconds) => GetFormattedNumber(GetHours(seconds));

    /// <summary>
    /// Only the minutes past the hour: 3903 seconds give 65 % 60 = 5, written 05.
    /// </summary>
    public static string GetFormattedMinutes(float seconds) => GetFormattedNumber(GetMinutes(seconds) % 60);

    public static string GetFormattedSeconds(float seconds) => GetFormattedNumber(GetSeconds(seconds));

    /// <summary>As in 03:07 or 01:05:03.</summary>
    public static string GetFormattedElapsedTime2(float seconds) =>
        $"{(GetHours(seconds) > 0 ? GetFormattedHours(seconds) + ":" : "")}{GetFormattedMinutes(seconds)}:{GetFormattedSeconds(seconds)}";

    public string GetFormattedElapsedTime2() => GetFormattedElapsedTime2(elapsedTime);

    /// <summary>As in 3:07 or 1:05:03.</summary>
    public string GetFormattedElapsedTime() => GetHours(elapsedTime) > 0
        ? $"{GetHours(elapsedTime)}:{GetFormattedMinutes(elapsedTime)}:{GetFormattedSeconds(elapsedTime)}"
        : $"{GetMinutes(elapsedTime)}:{GetFormattedSeconds(elapsedTime)}";

    public float GetElapsedTime() => elapsedTime;

    public void ResetElapsedTime() => elapsedTime = 0;

    protected override void OnStart() => ResetElapsedTime();

    protected override void OnFrame() => elapsedTime += Clock.GameStep;
}
