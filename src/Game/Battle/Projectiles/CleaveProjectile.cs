namespace Ashvale.Game.Battle.Projectiles;

/// <summary>Stops at the first enemy that survives it; once it has killed, it pierces for the rest of its flight.</summary>
public class CleaveProjectile : Projectile
{
    public float cleavePiercing = 1;

    private float originalPiercing;

    protected override void OnWake()
    {
        base.OnWake();
        originalPiercing = piercing;
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        piercing = originalPiercing;
    }

    protected override void OnEnemyCollisionDestroyProjectile(EnemyBase enemy)
    {
        if (!IsPiercing && enemy.IsDead())
            piercing = cleavePiercing;
        else
            base.OnEnemyCollisionDestroyProjectile(enemy);
    }
}
