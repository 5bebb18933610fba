namespace Ashvale.Game.Battle.Enemies.States;

/// <summary>A death that sometimes leaves another enemy in place of the drop.</summary>
public class EnemyDeathSpawnState : EnemyDeathState
{
    public EnemyPool.ID spawnID = EnemyPool.ID.Null;
    public float spawnChance = 0.333f;

    protected override void OnDeathEnter()
    {
        PlayDeath();
        if (Rng.Value > spawnChance)
            Drop(strength: 1);
        else if (spawnID != EnemyPool.ID.Null)
            EnemyPool.Instantiate(spawnID, Owner.Position);
    }
}
