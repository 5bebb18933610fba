/*
 * Splits a change of scene between two instances. In the old scene, Cover shows the canvas and
 * plays the transition forward, and the end of that starts the Load routine. In the new scene,
 * OnStart begins fully covered, then plays the transition backward and closes the canvas. The
 * enabled canvas is the only mark of a change under way, and IsInTransit reads it.
 */
namespace Ashvale.Game.Days.Flow;

/// <summary>Changes scene: covers the screen, loads, and has the next scene's own transition uncover it.</summary>
public class SceneTransition : Component
{
    public bool receiveTransition = true;

    /// <summary>Covers the screen when played forward.</summary>
    public required LerpList transition;

    public required SceneObject cloudEnabled;
    public required SceneObject cloudWarning;
    public float delay = 0.15f;
    public required Graphic loadingProgress;
    public required Canvas canvas;
    public string menuScene = SceneNames.Title;
    public string shopScene = SceneNames.Hub;
    public string campaignScene = SceneNames.Campaign;
    public string dungeonScene = SceneNames.Dungeon;
    public string expeditionScene = SceneNames.Expedition;

    /// <summary>Raised as the screen starts to be covered.</summary>
    public readonly Signal onCover = new();

    public bool IsInTransit() => canvas.Enabled;

    public void LoadShop() => Cover(LoadShopScene);

    public void LoadCampaignMode() => Cover(LoadCampaignScene);

    public void LoadDungeonMode() => Cover(LoadDungeonScene);

    public void LoadExpeditionMode() => Cover(LoadExpeditionScene);

    /// <summary>
    /// Loads at once, without covering the screen first; LoadShop passes this to Cover to run when
    /// the transition ends.
    /// </summary>
    public void LoadShopScene() => Run(Load(shopScene));

    public void LoadCampaignScene() => Run(Load(campaignScene));

    public void LoadDungeonScene() => Run(Load(dungeonScene));

    public void LoadExpeditionScene() => Run(Load(expeditionScene));

    public void LoadMenuScene() => Run(Load(menuScene));

    public void LoadMenu() => LoadMenuScene();

    public void CloseCanvas() => canvas.Enabled = false;

    protected override void OnStart()
    {
        if (!receiveTransition)
            return;
        Show(progress: 1);
        // Jumps to the covered state before the delay, or the new scene would show for a moment
        // before being uncovered.
        transition.SetLerpEnd();
        After(Wait.Seconds(delay), () => Play(forward: false, CloseCanvas));
    }

    private void Cover(Action load)
    {
        // Drops an uncovering that OnStart still has waiting, which would otherwise play backward
        // over this cover and close the canvas.
        StopRoutines();
        Show(progress: 0);
        onCover.Raise();
        Play(forward: true, load);
    }

    private void Show(float progress)
    {
        bool online = PlayGameService.IsOnline();
        cloudEnabled.Active = online;
        cloudWarning.Active = !online;
        canvas.Enabled = true;
        loadingProgress.fillAmount = progress;
    }

    private void Play(bool forward, Action onEnd)
    {
        transition.SetDirection(forward);
        transition.OnLerp(onEnd, 1);
    }

    /// <summary>
    /// Leaves the canvas enabled when done, so the screen stays covered until the new scene takes
    /// over.
    /// </summary>
    private IEnumerator<Wait> Load(string scene)
    {
        var load = SceneDirector.BeginLoad(scene);
        while (!load.IsDone)
        {
            loadingProgress.fillAmount = load.Progress;
            yield return Wait.NextFrame;
        }
    }
}
