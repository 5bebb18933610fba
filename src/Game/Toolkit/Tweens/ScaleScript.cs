namespace Ashvale.Game.Toolkit.Tweens;

/// <summary>Scales its object smoothly. Whichever way it plays, it ends at <see cref="toScale"/>.</summary>
public class ScaleScript : LerpComponent
{
    public Vector2 fromScale;
    public Vector2 toScale;

    public override void SetLerpBegin(float speed) => Owner.LocalScale = fromScale;

    public override void SetLerp(float timer) => Owner.LocalScale = Maths.Lerp(fromScale, toScale, Maths.SmoothStep(timer / time));

    public override void SetLerpEnd(float speed) => Owner.LocalScale = toScale;
}
