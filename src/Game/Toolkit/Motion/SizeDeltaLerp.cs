/*
 * OnLerp replaces a running resize with a new one, eased by SmoothStep, which ends on the exact
 * target size and then calls onEnd.
 */
namespace Ashvale.Game.Toolkit.Motion;

/// <summary>Resizes its box on real time.</summary>
public class SizeDeltaLerp : Widget
{
    public bool onActivate = true;
    public float lerpTime = 1;
    public Vector2 start;
    public Vector2 target;

    public void OnLerp(Vector2 start, Vector2 target, Action? onEnd = null)
    {
        // A resize stopped here never calls its onEnd.
        StopRoutines();
        Run(Resize(start, target, onEnd));
    }

    protected override void OnActivate()
    {
        if (onActivate)
            OnLerp(start, target);
    }

    private IEnumerator<Wait> Resize(Vector2 from, Vector2 to, Action? then)
    {
        // Starts one step in, so a lerpTime of zero skips the loop and goes straight to the target
        // size.
        for (float timer = Clock.RealStep; timer < lerpTime; timer += Clock.RealStep)
        {
            Box.SizeOffset = Maths.Lerp(from, to, Maths.SmoothStep(timer / lerpTime));
            yield return Wait.NextFrame;
        }

        Box.SizeOffset = to;
        then?.Invoke();
    }
}
