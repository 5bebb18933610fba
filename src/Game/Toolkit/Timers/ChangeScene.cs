namespace Ashvale.Game.Toolkit.Timers;

/// <summary>Loads a scene with no transition.</summary>
public class ChangeScene : Component
{
    public required string sceneName;

    public void LoadScene() => SceneDirector.Load(sceneName);
}
