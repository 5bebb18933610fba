namespace Ashvale.Game.Battle.Spells.Effects;

/// <summary>
/// Carries an effect the way it faces and returns it to its pool when its time is up. It keeps the time of physics steps, as the
/// effect's areas do.
/// </summary>
public class EffectFlight : Component
{
    public float speed;
    public float lifetime = 1;

    private float age;

    protected override void OnActivate() => age = 0;

    protected override void OnPhysicsStep()
    {
        Owner.Move(Owner.Right * speed * Clock.PhysicsStep);
        age += Clock.PhysicsStep;
        if (age >= lifetime)
            PooledObject.Despawn(Owner);
    }
}
