namespace Ashvale.Game.Scenes;

/// <summary>Makes a window spring up to its size each time the canvas around it is shown.</summary>
public sealed class WindowEntrance : Component
{
    private const float Duration = 0.2f;
    private const float StartScale = 0.88f;

    protected override void OnWake() => Owner.FindAbove<Canvas>()?.onShow.Bind(() =>
    {
        StopRoutines();
        Run(Spring());
    });

    protected override void OnDeactivate() => Owner.LocalScale = Vector2.One;

    private IEnumerator<Wait> Spring()
    {
        for (float t = -1; t < 0; t += Clock.RealStep / Duration)
        {
            float overshooting = 1 + t * t * (3.2f * t + 2.2f);
            Owner.LocalScale = new Vector2(float.Lerp(StartScale, 1, overshooting));
            yield return Wait.NextFrame;
        }

        Owner.LocalScale = Vector2.One;
    }
}
