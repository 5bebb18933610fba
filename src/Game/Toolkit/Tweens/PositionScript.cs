namespace Ashvale.Game.Toolkit.Tweens;

/// <summary>Moves its object between two world positions.</summary>
public class PositionScript : LerpComponent
{
    public Vector3 start;
    public Vector3 end;
    public bool smoothStep = true;

    public void SetStartPosition(Vector3 position) => start = position;

    public void SetEndPosition(Vector3 position) => end = position;

    public virtual void SetPosition(Vector3 position) => Owner.Position = position;

    public override void SetLerpBegin(float speed) => SetPosition(speed > 0 ? start : end);

    public override void SetLerp(float timer) =>
        SetPosition(Maths.Lerp(start, end, smoothStep ? Maths.SmoothStep(timer / time) : timer / time));

    public override void SetLerpEnd(float speed) => SetPosition(speed > 0 ? end : start);
}

/// <summary>Moves its object between two places under its parent.</summary>
public class LocalPositionScript : PositionScript
{
    public override void SetPosition(Vector3 position) => Owner.LocalPosition = position;
}

/// <summary>Moves an interface box, its own unless another is named, between two anchored positions.</summary>
public class AnchoredPositionScript : PositionScript
{
    public Box? rectTransform;

    public override void SetPosition(Vector3 position) => (rectTransform ??= Get<Box>()).AnchoredPosition = position.XY();
}
