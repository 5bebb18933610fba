/*
 * Slides from the local position that OnSpawn records; OnStart calls it, and another call replays
 * the slide from wherever the object then stands.
 */
namespace Ashvale.Game.Toolkit.WorldMotion;

/// <summary>Slides its object by an offset, once, at an even speed.</summary>
public class DisplacementScript : Component
{
    public float time = 1;
    public Vector3 displacement;
    private float timer;
    private Vector3 position;

    public void OnSpawn() => (timer, position) = (0, Owner.LocalPosition);

    protected override void OnStart() => OnSpawn();

    protected override void OnFrame()
    {
        if (timer >= time)
            return;
        timer += Clock.GameStep;
        // Built on the recorded position, so other moves are overwritten until time is reached.
        Owner.LocalPosition = Maths.Lerp(position, position + displacement, timer / time);
    }
}
