/*
 * Each activation restarts one routine that raises LocalScale linearly from zero to the scale
 * saved in OnWake.
 */
namespace Ashvale.Game.Toolkit.Motion;

/// <summary>Grows its object from nothing at each activation, on game time.</summary>
public class EaseInScale : Component
{
    public float easeInTime = 1;
    private Vector2 original;

    /// <summary>
    /// Saved once, before any easing, since a later activation may find the scale only partly
    /// grown.
    /// </summary>
    protected override void OnWake() => original = Owner.LocalScale;

    protected override void OnActivate()
    {
        StopRoutines();
        Run(Ease());
    }

    private IEnumerator<Wait> Ease()
    {
        for (float timer = 0; timer < easeInTime; timer += Clock.GameStep)
        {
            Owner.LocalScale = original * (timer / easeInTime);
            yield return Wait.NextFrame;
        }

        Owner.LocalScale = original;
    }
}
