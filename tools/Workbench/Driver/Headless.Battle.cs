namespace Ashvale.Workbench.Driver;

// Short cuts into a battle.
public sealed partial class Headless
{
    /// <summary>Goes straight into the saved day, with no story and no curtain.</summary>
    /// <param name="waves">False leaves the field empty for good, for placing enemies by hand.</param>
    /// <param name="tutorials">True lets days 1 and 3 stop for their tutorial.</param>
    public void EnterBattle(bool waves = true, bool tutorials = false)
    {
        if (SceneDirector.CurrentName == SceneNames.Splash)
        {
            SceneDirector.Load(SceneNames.Title);
            Step();
            PlayUntil(() => PlayGameService.loading is not { Enabled: true });
        }

        var root = SceneDirector.Build(SceneNames.Campaign);
        root.FindBelow<CampaignLoader>()!.playCinematics = false;
        root.FindBelow<SceneTransition>()!.receiveTransition = false;
        SceneDirector.Enter(root);
        Step();
        if (!waves)
            Get<StageManager>().StopRoutines();
        if (!tutorials)
            Get<TutorialManager>().StopRoutines();
    }

    /// <summary>Kills every enemy that is in play, but no portal. Always true, so that it can lead a condition.</summary>
    public bool SlayAll()
    {
        foreach (var enemy in Running<EnemyBase>().Where(enemy => enemy is not Portal && enemy.IsInPlay()))
            enemy.ApplyDamage(enemy.health);
        return true;
    }

    /// <summary>Plays until the scene is loaded and its curtain has lifted.</summary>
    public void AwaitScene(string name) =>
        PlayUntil(() => SceneDirector.CurrentName == name && !Get<SceneTransition>().IsInTransit(), what: name);

    public void AwaitState(GameStateHandler.State state, double seconds = 30) =>
        PlayUntil(() => GameStateHandler.IsState(state), seconds, $"the battle state {state}");
}
