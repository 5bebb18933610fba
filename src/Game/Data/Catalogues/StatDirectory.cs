namespace Ashvale.Game.Data.Catalogues;

/// <summary>The eight player stats, and the rule by which projectile levels become projectiles and damage.</summary>
public class StatDirectory
{
    public const float projectileDamageGain = 0.2f;
    public const int projectilePerEveryLevel = 3;

    public StatContent[] node = [];

    public static int maxProjectiles => (int)GameData.GetWeaponStat("projectile", 0) + 4;

    public static int GetProjectileCount(int level) => level <= 0 ? 1 : Math.Min((level - 1) / projectilePerEveryLevel + 2, maxProjectiles);

    /// <summary>The damage of a whole volley, as a multiple of the damage stat.</summary>
    public static float GetProjectileTotalDamage(int level) =>
        (projectileDamageGain * level + 1) * GameData.GetSkillStat(SKILL.Damage_Per_Projectile);

    public StatContent Get(STAT id) => node[(int)id];

    public PlayerAttributeValue GetAttribute(STAT id) => Get(id).value;
}
