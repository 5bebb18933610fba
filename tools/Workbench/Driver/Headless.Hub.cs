namespace Ashvale.Workbench.Driver;

public sealed partial class Headless
{
    /// <summary>A game that stands in the hub with the given save.</summary>
    public static Headless InHub(Action<SaveBuilder>? save = null)
    {
        var game = Start(save);
        game.EnterHub();
        return game;
    }

    /// <summary>A game that went through the title screen to the hub, as a player does, with the game services of the title.</summary>
    public static Headless ThroughTitle(Action<SaveBuilder>? save = null)
    {
        var game = Start(save);
        game.AwaitScene(SceneNames.Title);
        game.Play(1);
        game.Tap("Title/Anywhere");
        game.AwaitScene(SceneNames.Hub);
        game.PlayUntil(() => !game.Get<SceneTransition>().IsInTransit());
        return game;
    }

    /// <summary>Makes every save fail, as a full disk does, until the result is disposed.</summary>
    public IDisposable BreakSaving()
    {
        // A folder where a temporary file would go cannot be opened for writing.
        var blocked = GameData.Managers.Select(manager => manager.FileName).Append(SaveJournal.FileName)
            .Select(name => Path.Combine(DataFolder, name + ".tmp")).ToList();
        blocked.ForEach(path => Directory.CreateDirectory(path));
        return new Mend(() => blocked.ForEach(path => Directory.Delete(path)));
    }

    private sealed class Mend(Action mend) : IDisposable
    {
        public void Dispose() => mend();
    }

    /// <summary>Reads the save files and goes straight to the hub, past the splash and the title.</summary>
    public void EnterHub()
    {
        GameData.LoadData();
        SceneDirector.Load(SceneNames.Hub);
        Step();
        PlayUntil(() => !Get<SceneTransition>().IsInTransit());
    }

    /// <summary>Taps a tab of the hub by its name and waits for it to slide in.</summary>
    public void OpenTab(string name)
    {
        Tap($"Tabs/{name} tab");
        Play(0.4);
    }

    /// <summary>Taps through every reveal that is showing or queued.</summary>
    public void FinishReveals() => PlayUntil(() =>
    {
        if (!Running<UnlockAnim>().Exists(reveal => reveal.canvas.Enabled))
            return true;
        TapAt(new Vector2(0, Screen.Bounds.Top - 2));
        Play(0.1);
        return false;
    }, seconds: 10);
}
