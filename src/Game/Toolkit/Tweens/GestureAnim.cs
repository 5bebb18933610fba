/*
 * Drives one tween as a hint, and both switches begin by stopping it.
 */
namespace Ashvale.Game.Toolkit.Tweens;

/// <summary>Shows a hint gesture by playing a tween.</summary>
public class GestureAnim : Component
{
    public required LerpComponent lerp;

    public void SetEnabled(bool enabled)
    {
        if (enabled)
            EnableGesture();
        else
            DisableGesture();
    }

    public virtual void EnableGesture()
    {
        DisableGesture();
        lerp.OnLerp();
    }

    public virtual void DisableGesture()
    {
        lerp.StopLerp();
        // StopLerp leaves the tween where it stood, so its forward beginning is set here.
        lerp.SetLerpBegin();
    }
}
