namespace Ashvale.Game.Toolkit.Motion;

/// <summary>Slides its box between two anchored positions on real time.</summary>
public class EaseOutBackPosition : Widget
{
    public bool onActivate = true;
    public float speed = 1;
    public Vector3 start;
    public Vector3 end;
    public Action? onEnd;

    public static float Lerp(float t) => Maths.SmoothStep(t);

    public void OnLerp() => OnLerp(start, end, onEnd);

    /// <summary>A slide that is cut short by another never calls its <paramref name="onEnd"/>.</summary>
    public void OnLerp(Vector3 start, Vector3 end, Action? onEnd = null)
    {
        StopRoutines();
        Run(Slide(start.XY(), end.XY(), onEnd));
    }

    protected override void OnActivate()
    {
        if (onActivate)
            OnLerp();
    }

    private IEnumerator<Wait> Slide(Vector2 from, Vector2 to, Action? then)
    {
        for (float t = Clock.RealStep * speed; t < 1; t += Clock.RealStep * speed)
        {
            Box.AnchoredPosition = Maths.Lerp(from, to, Lerp(t));
            yield return Wait.NextFrame;
        }

        Box.AnchoredPosition = to;
        then?.Invoke();
    }
}
