namespace Ashvale.Game.Toolkit.Reveals;

/// <summary>Lines up its active children when asked to, at once or by sliding them into place.</summary>
public class InteractiveLayout : Component
{
    /// <summary>The anchored position of the first child.</summary>
    public Vector2 padding;

    /// <summary>The step from one child to the next.</summary>
    public Vector2 spacing;

    public float sortTime = 1;
    public float sortTimerScale = 1;

    public void UpdateLayout()
    {
        StopRoutines();
        foreach (var (child, place) in Places())
            child.AnchoredPosition = place;
    }

    public void SmoothUpdateLayout()
    {
        StopRoutines();
        foreach (var (child, place) in Places())
            Run(Slide(child, place));
    }

    private IEnumerable<(Box Child, Vector2 Place)> Places() =>
        Owner.Children.Where(child => child.IsActiveInScene).Select((child, index) => (Box.Of(child), padding + index * spacing));

    private IEnumerator<Wait> Slide(Box child, Vector2 target)
    {
        var start = child.AnchoredPosition;
        for (float timer = 0; timer < sortTime;)
        {
            timer += Clock.RealStep * sortTimerScale;
            child.AnchoredPosition = Maths.Lerp(start, target, Maths.SmoothStep(timer / sortTime));
            yield return Wait.NextFrame;
        }
    }
}
