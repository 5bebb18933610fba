namespace Ashvale.Game.Toolkit.Tweens;

/// <summary>Fades a canvas group from <c>alpha.X</c> to <c>alpha.Y</c> when fading in, and back when fading out.</summary>
public class FadeScript : LerpComponent
{
    public bool fadeIn;
    public Vector2 alpha = new(0, 1);
    public required CanvasGroup canvasGroup;

    public void SetFadeIn(bool fadeIn) => this.fadeIn = fadeIn;

    public void OnLerp(bool fadeIn)
    {
        SetFadeIn(fadeIn);
        OnLerp();
    }

    public override void SetLerpBegin(float speed) => canvasGroup.alpha = fadeIn == speed > 0 ? alpha.X : alpha.Y;

    public override void SetLerp(float timer) => canvasGroup.alpha = Maths.Lerp(alpha.X, alpha.Y, fadeIn ? timer / time : 1 - timer / time);

    public override void SetLerpEnd(float speed) => canvasGroup.alpha = fadeIn == speed > 0 ? alpha.Y : alpha.X;
}
