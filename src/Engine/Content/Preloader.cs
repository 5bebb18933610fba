namespace Ashvale.Engine.Content;

/// <summary>Parses all the art in the background while the splash shows, so that nothing stalls a frame when it first appears.</summary>
public static class Preloader
{
    public static Task Start() => Task.Factory.StartNew(PrepareArt, TaskCreationOptions.LongRunning);

    private static void PrepareArt()
    {
        try
        {
            foreach (string name in ContentFolder.NamesIn("art", ".svg"))
                Art.Named(name).Prepare();
        }
        catch (Exception error)
        {
            // Broken art ends the game with its message now, not in the middle of a battle.
            Host.Post(() => throw error as ContentException ?? new ContentException("art", error.Message, error));
        }
    }
}
