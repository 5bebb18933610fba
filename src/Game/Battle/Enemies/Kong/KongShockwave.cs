namespace Ashvale.Game.Battle.Enemies.Kong;

/// <summary>One segment of a shockwave. Each raises the next; the first one past the base line hurts the base and ends the chain.</summary>
public class KongShockwave : Component
{
    public float shockwaveGap = 0.5f;
    public float damage;

    private bool IsAtBase => Owner.Position.X < Base.border;

    public static void Spawn(Vector3 position, float damage) =>
        EnemyPool.Instantiate(EnemyPool.ID.Kong_Shockwave, position)?.Get<KongShockwave>().damage = damage;

    public void OnShockwaveBegin()
    {
        if (!IsAtBase)
            return;

        Base.TakeDamage(damage);
        ParticlesManager.GenerateSpark(new Vector3(Base.xPos, Owner.Position.Y, 0));
    }

    public void OnShockwave()
    {
        if (!IsAtBase)
            Spawn(Owner.Position - Vector3.UnitX * shockwaveGap, damage);
    }

    public void OnShockwaveEnd() => PooledObject.Despawn(Owner);
}
