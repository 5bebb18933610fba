/*
 * Takes its starting colour from the sprite at wake, then blends under the timing of
 * LerpComponent; a negative speed runs from targetColor back.
 */
namespace Ashvale.Game.Toolkit.Tweens;

/// <summary>Blends a sprite from the colour it woke with to another.</summary>
public class SpriteColorLerp : LerpComponent
{
    public required Drawable sprite;
    public Color color = Color.White;
    public Color targetColor = Color.White;

    public override void SetLerpBegin(float speed) => sprite.color = speed > 0 ? color : targetColor;

    public override void SetLerp(float timer) => sprite.color = Color.Lerp(color, targetColor, Maths.SmoothStep(timer / time));

    public override void SetLerpEnd(float speed) => sprite.color = speed > 0 ? targetColor : color;

    protected override void OnWake()
    {
        base.OnWake();
        // Replaces any value given to color before waking; targetColor is left as set.
        color = sprite.color;
    }
}
