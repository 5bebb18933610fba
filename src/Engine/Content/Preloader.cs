namespace Ashvale.Engine.Content;

/// <summary>
/// Parses all the art in the background while the splash shows, so that nothing stalls a frame when it first appears. A broken
/// picture or sound ends the game with its message now, not in the middle of a battle.
/// </summary>
public static class Preloader
{
    public static Task Start() => Task.Factory.StartNew(Load, TaskCreationOptions.LongRunning);

    private static void Load()
    {
        var report = new ContentReport();
        report.TryEach("art", ".svg", name => Art.Named(name).Prepare());
        report.TryEach("audio", ".ogg", name => Sound.ReadDuration(name));
        Host.Post(report.ThrowIfAny);
    }
}
