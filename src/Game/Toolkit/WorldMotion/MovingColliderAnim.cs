namespace Ashvale.Game.Toolkit.WorldMotion;

/// <summary>At each activation, steps a hit area through a row of places and then hides it.</summary>
public class MovingColliderAnim : Component
{
    public float initialDelay;
    public float delayBetweenMovement = 0.2f;
    public required Collider col;
    public List<Vector3> position = [];

    protected override void OnActivate()
    {
        col.Owner.Active = false;
        Run(Sweep());
    }

    private IEnumerator<Wait> Sweep()
    {
        if (initialDelay > 0)
            yield return Wait.Seconds(initialDelay);

        col.Owner.Active = true;
        foreach (var place in position)
        {
            col.Owner.LocalPosition = place;
            yield return Wait.Seconds(delayBetweenMovement);
        }

        col.Owner.Active = false;
    }
}
