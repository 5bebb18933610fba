/*
 * Moves by velocity while acceleration changes it, and restores both at each activation from the
 * values saved at wake.
 */
namespace Ashvale.Game.Toolkit.WorldMotion;

/// <summary>Throws its object in an arc, anew at each activation.</summary>
public class JumpFallScript : Component
{
    public bool timeScale = true;
    public Vector3 velocity;
    public Vector3 acceleration;
    private Vector3 initialVelocity;
    private Vector3 initialAcceleration;

    protected override void OnWake() => (initialVelocity, initialAcceleration) = (velocity, acceleration);

    protected override void OnActivate() => (velocity, acceleration) = (initialVelocity, initialAcceleration);

    protected override void OnFrame()
    {
        float step = Clock.Step(timeScale);
        // Moves before accelerating: velocity 10, acceleration -10 and step 0.1 move it by 1, then
        // leave velocity 9.
        Owner.Position += velocity * step;
        velocity += acceleration * step;
    }
}
