namespace Ashvale.Game.Scenes;

/// <summary>Fades its object up each time the canvas on or around it is shown.</summary>
public sealed class FadeEntrance : Component
{
    private const float Duration = 0.14f;
    private const float StartAlpha = 0.2f;

    public required CanvasGroup group;

    protected override void OnWake() => Owner.FindAbove<Canvas>()?.onShow.Bind(() =>
    {
        StopRoutines();
        Run(Rise());
    });

    protected override void OnDeactivate() => group.alpha = 1;

    private IEnumerator<Wait> Rise()
    {
        for (float t = 0; t < 1; t += Clock.RealStep / Duration)
        {
            group.alpha = float.Lerp(StartAlpha, 1, t);
            yield return Wait.NextFrame;
        }

        group.alpha = 1;
    }
}
