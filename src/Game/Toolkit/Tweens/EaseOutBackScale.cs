namespace Ashvale.Game.Toolkit.Tweens;

/// <summary>Pops its object from <see cref="minScale"/> up by <see cref="scale"/>, overshooting a little before it settles.</summary>
public class EaseOutBackScale : LerpComponent
{
    public float scale = 1;
    public float minScale;

    /// <summary>The curve: 0 at 0, about 1.06 just past the middle, and 1 at 1.</summary>
    public static float Lerp(float t) => t * (5 + t * (-7 + t * (1 + t * (4 - 2 * t))));

    public override void SetLerpBegin(float speed) => Owner.LocalScale = new Vector2(minScale);

    public override void SetLerp(float timer) => Owner.LocalScale = new Vector2(minScale + scale * Lerp(timer / time));

    public override void SetLerpEnd(float speed) => Owner.LocalScale = new Vector2(minScale + scale);
}
