namespace Ashvale.Desktop;

/// <summary>Says what the game has to say without a window. One started from its icon has no terminal, and shows a message box.</summary>
internal static unsafe class Terminal
{
    private static bool IsAbsent => OperatingSystem.IsWindows()
        ? Console.OpenStandardError() == Stream.Null
        : OperatingSystem.IsMacOS() && Console.IsErrorRedirected && Environment.GetEnvironmentVariable("TERM") is null;

    public static void Say(string text)
    {
        Console.WriteLine(text);
        if (IsAbsent)
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION, "Ashvale", text, null);
    }

    public static void Complain(string problem)
    {
        Console.Error.WriteLine($"ashvale: {problem.ReplaceLineEndings(" ")}");
        if (IsAbsent)
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Ashvale", problem, null);
    }
}
