namespace Ashvale.Engine.Physics;

/// <summary>
/// Marks an object that moves in physics steps, by its velocity or by its own step hooks, so that it is drawn smoothly
/// between them. Colliders need no body.
/// </summary>
public sealed class Body : Component
{
    public Vector2 velocity;

    /// <summary>The share of the velocity lost per second, roughly.</summary>
    public float drag;

    public float mass = 1;

    private static readonly List<Body> Listed = [];
    private int place;
    private Vector2 beforeStep;
    private Vector2 lastMotion;
    private bool sawStepBegin;

    public void AddImpulse(Vector2 impulse) => velocity += impulse / mass;

    /// <summary>How far behind its true place an object is drawn, to lie between the last two physics steps.</summary>
    internal static Vector2 DrawOffsetOf(SceneObject sceneObject) =>
        sceneObject.FindAbove<Body>() is { IsRunning: true } body ? body.lastMotion * (Clock.PhysicsProgress - 1) : default;

    internal static void BeginStep()
    {
        foreach (var body in Listed)
            (body.beforeStep, body.sawStepBegin) = (body.Owner.Point, true);
    }

    internal static void MoveAll()
    {
        foreach (var body in Listed)
        {
            if (body.velocity != default)
            {
                body.velocity /= 1 + body.drag * Clock.PhysicsStep;
                body.Owner.Move(body.velocity * Clock.PhysicsStep);
            }

            body.lastMotion = body.sawStepBegin ? body.Owner.Point - body.beforeStep : default;
        }
    }

    private protected override void OnRunningChanged()
    {
        (lastMotion, sawStepBegin) = (default, false);
        if (IsRunning)
        {
            place = Listed.Count;
            Listed.Add(this);
            return;
        }

        velocity = default;
        (Listed[place] = Listed[^1]).place = place;
        Listed.RemoveAt(Listed.Count - 1);
    }
}
