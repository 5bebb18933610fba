namespace Ashvale.Game.Days.Flow;

/// <summary>Shows the splash for a moment, then the title.</summary>
public class SplashScene : Component
{
    public float splashTime = 3;
    public string menuScene = SceneNames.Title;

    protected override void OnActivate()
    {
        StopRoutines();
        After(Wait.RealSeconds(splashTime), () => SceneDirector.Load(menuScene));
    }
}
