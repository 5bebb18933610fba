namespace Ashvale.Game.Scenes;

/// <summary>Gives a button's face other colours for as long as some component is enabled.</summary>
public sealed class LitWhileEnabled : Component
{
    public required Component watched;
    public required Panel face;
    public required PanelStyle lit;
    private PanelStyle unlit = null!;

    protected override void OnWake() => unlit = face.style;

    protected override void OnLateFrame() => face.style = watched.Enabled ? lit : unlit;
}
