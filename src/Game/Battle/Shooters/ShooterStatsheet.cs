namespace Ashvale.Game.Battle.Shooters;

/// <summary>The numbers of one shooter, shared with every shot that it fires.</summary>
public class ShooterStatsheet
{
    /// <summary>The least that a hit pushes.</summary>
    public const float baseKnockback = 0.05f;

    public double damage = 1;
    public float knockback;

    /// <summary>In percent.</summary>
    public float critChance;

    public float critDamage = 2;

    /// <summary>Volleys a second.</summary>
    public float firerate = 1;

    public int projectile = 1;

    /// <summary>Reads the player's stats. <see cref="projectile"/> is left as the stat's level; the shooter makes it a count.</summary>
    public void Load()
    {
        damage = GameData.GetPlayerStat(STAT.Damage);
        firerate = GameData.GetPlayerStat(STAT.FireRate);
        knockback = GameData.GetPlayerStat(STAT.Knockback);
        critChance = GameData.GetPlayerStat(STAT.CriticalRate);
        critDamage = GameData.GetPlayerStat(STAT.CriticalDamage) * 0.01f;
        projectile = (int)GameData.GetPlayerStat(STAT.ProjectileCount);
    }

    public void Load(HeroContent hero, int level, int ascension)
    {
        damage = hero.GetDamage(level, ascension);
        firerate = 1 / hero.GetCooldown(level, ascension);
        knockback = Math.Max(baseKnockback, (int)hero.GetStat("knockback", level, ascension));
        critChance = hero.GetStat("crit", level, ascension);
        critDamage = Math.Max(2, hero.GetStat("crit_damage", level, ascension) * 0.01f);
        projectile = Math.Max(1, (int)hero.GetStat("projectile", level, ascension));
    }
}
