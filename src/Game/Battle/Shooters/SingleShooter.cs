namespace Ashvale.Game.Battle.Shooters;

/// <summary>A weapon that fires one projectile however many the player's stats allow.</summary>
public class SingleShooter : Shooter
{
    /// <summary>The one projectile is a cluster of blades, so the damage is split among them after all.</summary>
    public bool projectileCount;

    public float knockbackMultiplier = 0.25f;

    public override void Load()
    {
        LoadVolleyDamage();
        if (projectileCount)
            SplitVolley();
        stats.knockback *= knockbackMultiplier;
    }

    public override int FireProjectile(int count, Vector2 direction) => base.FireProjectile(1, direction);
}
