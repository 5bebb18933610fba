namespace Ashvale.Game.Toolkit.Cameras;

/// <summary>A shake that a scene or an animation can set off.</summary>
public class CameraShakeTrigger : Component
{
    public float shakeAmount = 1;
    public float shakeDuration = 1;
    public float shakeDecay = 1;

    public void Shake() => CameraShaker.Shake(shakeAmount, shakeDuration, shakeDecay);
}

/// <summary>Shakes the camera a moment of game time after each activation.</summary>
public class CameraShakeAnim : CameraShakeTrigger
{
    public float shakeTime = 0.1f;

    protected override void OnActivate() => After(Wait.Seconds(shakeTime), Shake);
}
