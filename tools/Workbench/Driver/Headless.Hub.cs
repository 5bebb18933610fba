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
