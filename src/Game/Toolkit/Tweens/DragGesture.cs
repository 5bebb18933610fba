/*
 * Replays the inherited tween from one routine, which enabling starts afresh and disabling ends.
 */
namespace Ashvale.Game.Toolkit.Tweens;

/// <summary>A hint gesture that repeats, on real time, until it is disabled.</summary>
public class DragGesture : GestureAnim
{
    public float gestureInitialDelay = 1;
    public float gestureFrequency = 2;

    public override void EnableGesture()
    {
        DisableGesture();
        Run(Repeat());
    }

    public override void DisableGesture()
    {
        StopRoutines();
        base.DisableGesture();
    }

    private IEnumerator<Wait> Repeat()
    {
        yield return Wait.RealSeconds(gestureInitialDelay);
        while (true)
        {
            lerp.OnLerp();
            // The wait counts from the start of a play, so a longer tween is restarted before it
            // ends.
            yield return Wait.RealSeconds(gestureFrequency);
        }
    }
}
