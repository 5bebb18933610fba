namespace Ashvale.Game.Toolkit.Motion;

/// <summary>Pulses a group's opacity on game time. A larger exponent keeps it dim for longer.</summary>
public class FlashingAlphaScript : Component
{
    public required CanvasGroup canvasGroup;
    public float speed = 1;
    public float exponent = 1;
    public float min;
    public float max = 1;

    protected override void OnFrame() =>
        canvasGroup.alpha = Maths.Lerp(min, max, (float)Math.Pow(Math.Sin(speed * Clock.GameTime) * 0.5 + 0.5, exponent));
}
