namespace Ashvale.Game.Battle.Shooters;

/// <summary>Turns an order to fire at a point into a fan of pooled projectiles. The player and each hero have one.</summary>
public class Shooter : ObjectPoolManager
{
    private const float SecondsPrepared = 1.5f;

    /// <summary>A pool grows by itself, so no fire rate, however wild, need hold up the loading.</summary>
    private const int MostPrepared = 500;

    public readonly ShooterStatsheet stats = new();

    /// <summary>Without one the shooter fires nothing.</summary>
    public Template? projectileTemplate;

    /// <summary>Degrees between neighbours in a fan.</summary>
    public float projectileAngle = 4;

    public ObjectPool? projectilePool;

    public ShooterStatsheet GetStats() => stats;

    public float GetFiringCooldown() => 1 / stats.firerate;

    /// <summary>Loads the player's stats. A volley's damage and push are split among its projectiles.</summary>
    public virtual void Load()
    {
        LoadVolleyDamage();
        SplitVolley();
        stats.knockback = ShooterStatsheet.baseKnockback + stats.knockback / stats.firerate / stats.projectile;
        PreparePools();
    }

    public virtual void Load(float playerDamage, HeroContent hero, int level, int ascension)
    {
        stats.Load(hero, level, ascension);
        stats.damage *= playerDamage;
        PreparePools();
    }

    public virtual int Fire(SceneObject enemy) => Fire(enemy.Point);

    /// <summary>Fires a volley and tells how many projectiles it had.</summary>
    public virtual int Fire(Vector2 target) => projectileTemplate is null ? 1 : FireProjectile(stats.projectile, DirectionTo(target));

    public virtual int FireProjectile(int count, Vector2 direction)
    {
        float aim = direction.Angle();
        for (int i = 0; i < count; i++)
        {
            float angle = aim + FanOffset(i, count);
            GenerateProjectile(Maths.Direction(angle), angle);
        }

        return count;
    }

    protected override void OnWake() => projectilePool = CreateObjectPool(projectileTemplate);

    protected virtual SceneObject? GenerateProjectile(Vector2 direction, float angle)
    {
        var shot = projectilePool?.Instantiate(Owner.Position, 0);
        if (shot?.Get<Projectile>() is { } projectile)
        {
            projectile.SetStats(stats);
            projectile.SetDirection(direction, angle);
        }

        return shot;
    }

    protected virtual int GetProjectilePoolBaseCount() => Math.Max(1, (int)(stats.firerate * SecondsPrepared * stats.projectile));

    protected Vector2 DirectionTo(Vector2 target) => (target - Owner.Point).Normalized();

    /// <summary>How far one projectile of a fan lies from its middle.</summary>
    protected float FanOffset(int index, int count) => projectileAngle * (index - 0.5f * (count - 1));

    /// <summary>Loads the player's stats with the damage of a whole volley.</summary>
    protected void LoadVolleyDamage()
    {
        stats.Load();
        stats.damage *= StatDirectory.GetProjectileTotalDamage(stats.projectile);
    }

    protected void SplitVolley()
    {
        stats.projectile = StatDirectory.GetProjectileCount(stats.projectile);
        stats.damage /= stats.projectile;
    }

    protected void PreparePools()
    {
        if (projectilePool is null)
            return;

        int count = Math.Min(GetProjectilePoolBaseCount(), MostPrepared);
        projectilePool.Prepare(count);
        WorldCanvas.PrepareDamageText(count);
    }
}

/// <summary>The shooter of swarms and scatter shot; it fires like any other.</summary>
public class KillSpawnShooter : Shooter;

/// <summary>The shooter of loosely aimed attacks; it fires like any other.</summary>
public class RandomPositionShooter : Shooter;
