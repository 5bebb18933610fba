namespace Ashvale.Game.Toolkit.WorldMotion;

/// <summary>At each activation, eases its object for a while towards a point in a random direction.</summary>
public class RandomDisplacementScript : Component
{
    public float time = 1;
    public float displacement;
    public float rate = 1;
    private float timer;
    private Vector3 target;

    protected override void OnActivate()
    {
        timer = 0;
        var rand = new Vector3(Rng.Range(-100f, 100f), Rng.Range(-100f, 100f), 0);
        target = Owner.LocalPosition + rand.Normalized() * displacement;
    }

    protected override void OnFrame()
    {
        timer = Math.Min(timer + Clock.GameStep, time);
        if (timer < time)
            Owner.LocalPosition = Maths.Lerp(Owner.LocalPosition, target, Clock.GameStep * rate);
    }
}
