/*
 * Reads both objects' positions on each step of the inherited timing, so neither end is fixed when
 * a play begins.
 */
namespace Ashvale.Game.Toolkit.Tweens;

/// <summary>Moves its object from one object to another, following both as they move.</summary>
public class TransformPositionScript : LerpComponent
{
    /// <summary>
    /// Both ends must be set before a play, which by default begins on activation.
    /// </summary>
    public SceneObject start = null!;
    public SceneObject end = null!;
    public bool smoothStep = true;

    public virtual void SetPosition(Vector3 position) => Owner.Position = position;

    public override void SetLerpBegin(float speed) => SetPosition((speed > 0 ? start : end).Position);

    public override void SetLerp(float timer) =>
        SetPosition(Maths.Lerp(start.Position, end.Position, smoothStep ? Maths.SmoothStep(timer / time) : timer / time));

    public override void SetLerpEnd(float speed) => SetPosition((speed > 0 ? end : start).Position);
}
