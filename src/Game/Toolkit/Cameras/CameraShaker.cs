/*
 * Shakes the camera by giving it a random offset each frame within a shrinking radius. Shake only
 * stores the numbers of the request; OnLateFrame does the moving and finally puts the camera back
 * where OnStart found it.
 */
namespace Ashvale.Game.Toolkit.Cameras;

/// <summary>Jiggles the main camera around its parent's origin, on real time. A new request replaces the running one.</summary>
public class CameraShaker : Component
{
    public static CameraShaker? instance;
    public static bool shakeEnabled = true;

    private SceneObject cameraGo = null!;
    private Vector3 position;
    private float radius;
    /// <summary>
    /// Radius lost per second: an amount of 2 over 4 seconds at decay 1 gives 0.5, which uses up
    /// the radius in those 4 seconds.
    /// </summary>
    private float reduction;
    private float timeLeft;
    private bool shaking;

    public static void SetEnabled(bool enabled) => shakeEnabled = enabled;

    public static void Shake(CameraShakeParameters shake) => Shake(shake.shakeAmount, shake.shakeDuration, shake.shakeDecay);

    public static void Shake(float amount, float duration, float decay)
    {
        // The duration is a divisor below, so zero must not get through. Switching shakes off
        // turns away new requests, but a running one plays out.
        if (instance is not { IsRunning: true } shaker || !shakeEnabled || duration <= 0)
            return;
        (shaker.radius, shaker.timeLeft, shaker.reduction, shaker.shaking) = (amount, duration, amount / duration * decay, true);
    }

    protected override void OnWake() => instance = this;

    protected override void OnStart()
    {
        cameraGo = Camera.Main!.Owner;
        position = cameraGo.LocalPosition;
    }

    protected override void OnLateFrame()
    {
        if (!shaking)
            return;

        // When time or radius has run out, this frame still goes on to restore the position; later
        // frames return above.
        shaking = timeLeft >= 0 && radius > 0;
        cameraGo.LocalPosition = shaking ? (Rng.InsideUnitCircle * radius).WithZ(position.Z) : position;
        timeLeft -= Clock.RealStep;
        radius -= reduction * Clock.RealStep;
    }
}
