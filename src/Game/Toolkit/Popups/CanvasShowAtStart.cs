namespace Ashvale.Game.Toolkit.Popups;

/// <summary>Shows a canvas as soon as its scene loads.</summary>
public class CanvasShowAtStart : Component
{
    public required Canvas canvas;

    protected override void OnWake() => canvas.Enabled = true;
}
