namespace Ashvale.Engine.Platform;

/// <summary>The game's log, and the rule for exceptions in a component's step.</summary>
public static class Log
{
    private const int MostDistinctFaults = 200;
    private static readonly HashSet<string> SeenFaults = [];

    public static Action<string> Sink { get; set; } = Console.Error.WriteLine;

    /// <summary>When set, an exception in a step ends the run instead of being logged. Tests and tools set it.</summary>
    public static bool Strict { get; set; } = true;

    /// <summary>For the main thread; another one goes through <see cref="Host.Post"/>.</summary>
    public static void Write(string line) => Sink(line);

    /// <summary>An exception filter: logs the exception and says whether the game goes on. One that recurs is logged once.</summary>
    public static bool Survives(Exception error)
    {
        if (Strict || ContentException.Behind(error) is not null)
            return false;

        string text = error.ToString();
        if (SeenFaults.Count < MostDistinctFaults && SeenFaults.Add(text))
            Write(text);
        return true;
    }
}
