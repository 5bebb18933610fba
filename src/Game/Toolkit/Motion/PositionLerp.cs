/*
 * SetToOriginal and SetToTarget jump, while LerpToTarget and LerpBack travel. The four share the
 * state and one running routine, which each call stops first so that two moves never compete for
 * LocalPosition. A trip holds a MOVING state and takes its resting state only on arrival. The way
 * back relies on originalPosition, which is read in OnStart.
 */
namespace Ashvale.Game.Toolkit.Motion;

/// <summary>Shuttles its object between the local place it starts in and a target, on game time, and knows where it is.</summary>
public class PositionLerp : Component
{
    /// <summary>Sets off for the target as soon as it starts.</summary>
    public bool start = true;

    public float completionTime = 1;
    public Vector3 targetPosition;
    private LerpState state;
    private Vector3 originalPosition;

    public enum LerpState
    {
        ORIGINAL_POSITION,
        ORIGINAL_TARGET,
        MOVING_TO_ORIGINAL_TARGET,
        MOVING_TO_ORIGINAL_POSITION,
    }

    public LerpState GetState() => state;

    public void SetToOriginal() => Place(originalPosition, LerpState.ORIGINAL_POSITION);

    public void SetToTarget() => Place(targetPosition, LerpState.ORIGINAL_TARGET);

    public void LerpToTarget() => SetOff(targetPosition, LerpState.MOVING_TO_ORIGINAL_TARGET, LerpState.ORIGINAL_TARGET);

    public void LerpBack() => SetOff(originalPosition, LerpState.MOVING_TO_ORIGINAL_POSITION, LerpState.ORIGINAL_POSITION);

    protected override void OnStart()
    {
        originalPosition = Owner.LocalPosition;
        if (start)
            LerpToTarget();
    }

    private void Place(Vector3 position, LerpState resting)
    {
        StopRoutines();
        (Owner.LocalPosition, state) = (position, resting);
    }

    private void SetOff(Vector3 to, LerpState moving, LerpState resting)
    {
        StopRoutines();
        state = moving;
        // Starts from wherever the object is now, so a trip turned back halfway still takes the
        // full completionTime, at half the speed.
        Run(Move(Owner.LocalPosition, to, resting));
    }

    private IEnumerator<Wait> Move(Vector3 from, Vector3 to, LerpState resting)
    {
        // With completionTime 1 and steps of 0.4 the loop runs three times, up to 1.2; the exact
        // end and the resting state are set a frame later.
        for (float elapsedTime = 0; elapsedTime < completionTime;)
        {
            elapsedTime += Clock.GameStep;
            Owner.LocalPosition = Maths.Lerp(from, to, elapsedTime / completionTime);
            yield return Wait.NextFrame;
        }

        (Owner.LocalPosition, state) = (to, resting);
    }
}
