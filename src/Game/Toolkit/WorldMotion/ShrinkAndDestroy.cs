/*
 * Keeps the scale found at wake as the full size, from which the shrinking routine starts and to
 * which activation returns.
 */
namespace Ashvale.Game.Toolkit.WorldMotion;

/// <summary>Shrinks its object away and deactivates it; the next activation brings it back whole.</summary>
public class ShrinkAndDestroy : Component
{
    public float timeBeforeDestroy = 1;
    private Vector2 originalScale;

    public void StartShrinkAndDestroy()
    {
        // A second call drops the running shrink and begins again from full size.
        StopRoutines();
        Run(Shrink());
    }

    protected override void OnWake() => originalScale = Owner.LocalScale;

    protected override void OnActivate() => Owner.LocalScale = originalScale;

    private IEnumerator<Wait> Shrink()
    {
        for (float timer = 0; timer < timeBeforeDestroy;)
        {
            timer += Clock.GameStep;
            Owner.LocalScale = Maths.Lerp(originalScale, Vector2.Zero, timer / timeBeforeDestroy);
            yield return Wait.NextFrame;
        }

        // The object is kept, so OnActivate can restore its scale.
        Owner.Active = false;
    }
}
