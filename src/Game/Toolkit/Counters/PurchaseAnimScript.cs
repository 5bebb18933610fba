namespace Ashvale.Game.Toolkit.Counters;

/// <summary>One icon of a grant: it scatters, flies into the counter and is gone, all on real time.</summary>
public class PurchaseAnimScript : Component
{
    public float initialForce = 200;
    public float minDeceleration = 600;
    public float maxDeceleration = 800;
    public float timeBeforeTravel = 0.25f;
    public float travelTime = 1;

    public void OnAnim(Vector3 endPosition) => Run(InitialForce(endPosition));

    // A counter that is hidden takes its icons with it; they would otherwise hang in the air when it came back.
    protected override void OnDeactivate() => Owner.Destroy();

    private IEnumerator<Wait> InitialForce(Vector3 end)
    {
        var direction = new Vector2(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f)).Normalized();
        float speed = initialForce;
        float deceleration = Rng.Range(minDeceleration, maxDeceleration);
        for (float timer = 0; timer < timeBeforeTravel;)
        {
            timer += Clock.RealStep;
            Owner.Move(direction * speed * Clock.RealStep);
            speed -= deceleration * Clock.RealStep;
            yield return Wait.NextFrame;
        }

        Run(Travel(end));
    }

    private IEnumerator<Wait> Travel(Vector3 end)
    {
        var start = Owner.Position;
        for (float timer = 0; timer < travelTime;)
        {
            timer += Clock.RealStep;
            Owner.Position = Maths.Lerp(start, end, Maths.SmoothStep(timer / travelTime));
            yield return Wait.NextFrame;
        }

        Owner.Destroy();
    }
}
