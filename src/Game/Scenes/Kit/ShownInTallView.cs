namespace Ashvale.Game.Scenes;

/// <summary>Shows a decoration only while the view is tall enough to spare the room.</summary>
public class ShownInTallView : Component
{
    public required SceneObject target;
    public float leastHeight;

    protected override void OnFrame() => target.Active = Screen.Bounds.Height >= leastHeight;
}
