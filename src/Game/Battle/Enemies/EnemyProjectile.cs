namespace Ashvale.Game.Battle.Enemies;

/// <summary>An enemy's missile. It flies straight at the base and cannot be shot down.</summary>
public class EnemyProjectile : Component
{
    public required BoxCollider box;
    public float shotSpeed = 10;

    /// <summary>Set by whoever fires it.</summary>
    public float damage;

    protected override void OnFrame()
    {
        Owner.Move(new Vector2(-shotSpeed * Clock.GameStep, 0));
        if (box.Bounds.Left < Base.border)
            OnHitBase();
    }

    protected virtual void OnHitBase()
    {
        Base.TakeDamage(damage);
        ParticlesManager.GenerateSpark(new Vector3(Base.xPos, Owner.Position.Y, 0));
        PooledObject.Despawn(Owner);
    }
}
