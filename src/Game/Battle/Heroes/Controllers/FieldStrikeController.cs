namespace Ashvale.Game.Battle.Heroes.Controllers;

/// <summary>The base of heroes who take no aim, but strike every enemy at once.</summary>
public abstract class FieldStrikeController : AIController
{
    public override void BeginShoot() => OnBeginShoot();

    public override void Shoot()
    {
        for (EnemyPool.ID id = 0; id < EnemyPool.ID.Null; id++)
        {
            if (!EnemyPool.IsEnemy(id) || !EnemyPool.HasPool(id))
                continue;
            foreach (var enemy in EnemyPool.GetPool(id).list)
            {
                if (enemy.Active)
                    OnShoot(enemy);
            }
        }
        audioSource?.Play();
    }

    protected override void OnShoot(SceneObject? enemy) => shooter.Fire(enemy!);

    /// <summary>The player's critical factor, raised by the hero's own bonus.</summary>
    protected float CriticalFactor(int level, int ascension) =>
        GameData.GetPlayerStat(STAT.CriticalDamage) * 0.01f * (1 + heroContent.GetStat("crit_damage%", level, ascension) * 0.01f);
}

/// <summary>Every strike is critical.</summary>
public class LilibethAIController : FieldStrikeController
{
    public override void Load(float playerDamage, int level, int ascension) =>
        base.Load(playerDamage * CriticalFactor(level, ascension), level, ascension);
}

/// <summary>Rolls for each enemy whether its strike is critical.</summary>
public class LilithAIController : FieldStrikeController
{
    public LilithShooter criticalShooter = null!;
    public float criticalChance = 0.5f;

    public override void Load(float playerDamage, int level, int ascension)
    {
        base.Load(playerDamage, level, ascension);
        criticalShooter?.Load(playerDamage * CriticalFactor(level, ascension), heroContent, level, ascension);
        criticalChance = heroContent.GetStat("crit", level, ascension) * 0.01f;
    }

    protected override void OnShoot(SceneObject? enemy) => (Rng.Value < criticalChance ? criticalShooter : shooter).Fire(enemy!);
}
