/*
 * Combines saved levels with the catalogues' curves into the player's current numbers.
 * GetPlayerStat is the hub: it starts from the raw curve and folds in the weapon, rune and skill
 * terms that the smaller getters fetch, and GetPlayerDPS builds on its results. The wall methods
 * stand apart and feed the gold and elixir multipliers. Stat, weapon and wall ids double as
 * catalogue indexes, so reordering a catalogue changes which entry an id means.
 */
namespace Ashvale.Game.Data;

// The player's effective numbers. They are read afresh from the live records at every call, and allocate nothing.
public partial class GameData
{
    public static float GetSkillStat(SKILL id) => GameDirectory.skill.GetAttribute(id).GetValue(skill.data.GetLevel(id));

    public static float GetPerk(PERK id)
    {
        var perk = GameDirectory.skill.Get(id);
        return perk.value.GetValue(perk.GetLevel());
    }

    /// <summary>The stat's own curve, without weapon, skills or runes.</summary>
    public static float GetRawPlayerStat(STAT id, int level) => GameDirectory.stat.GetAttribute(id).GetValue(level);

    public static float GetRawPlayerStat(STAT id) => GetRawPlayerStat(id, stat.data.statLevel[(int)id]);

    public static float GetPlayerStat(STAT id) => GetPlayerStat(id, stat.data.statLevel[(int)id]);

    /// <summary>The stat at the given level, with the equipped weapon, its runes and the skills folded in.</summary>
    public static float GetPlayerStat(STAT id, int level)
    {
        var raw = GetRawPlayerStat(id, level);
        // Flat terms are summed before the multipliers apply. For Damage, raw 100, weapon 20.7
        // (floored to 20), flat skill 10 and flat runes 5 make 135; a skill factor of 1.5 and
        // damage runes totalling 20 (a factor of 1.2) raise it to 243.
        return id switch
        {
            STAT.Damage => (raw + MathF.Floor(GetWeaponStat("damage", 0)) + GetSkillStat(SKILL.Flat_Damage)
                + WholeRuneEffect(RUNE.Flat_Damage)) * GetSkillStat(SKILL.Damage) * GetRuneEffect(RUNE.Damage, 1, 0.01f),
            STAT.FireRate => raw + GetSkillStat(SKILL.Firerate) + GetWeaponStat("firerate", 0) + GetRuneEffect(RUNE.Agility, 0, 1),
            STAT.Knockback => raw + GetWeaponStat("knockback", 0),
            STAT.CriticalRate => raw + GetSkillStat(SKILL.Critical_Chance) + GetWeaponStat("crit", 0) + WholeRuneEffect(RUNE.Crit),
            STAT.CriticalDamage => (raw + GetSkillStat(SKILL.Critical_Damage)) * GetSkillStat(SKILL.Critical_Damage_Multiplier)
                * GetWeaponStat("crit_damage", 1) * GetRuneEffect(RUNE.Crit_Damage, 1, 0.01f),
            STAT.ProjectileCount => raw + WholeWeaponStat("projectile"),
            STAT.Health => raw + GetSkillStat(SKILL.Health) + WholeWeaponStat("health") + WholeRuneEffect(RUNE.Health),
            STAT.Mana => raw + GetSkillStat(SKILL.Mana) + WholeWeaponStat("mana") + WholeRuneEffect(RUNE.Mana),
            _ => raw,
        };
    }

    public static float GetWeaponStat(WeaponData owned, string code, float fallback) =>
        GameDirectory.weapon.Get(owned.id).GetStatValue(code, owned.level, fallback);

    /// <summary>
    /// Pass a neutral fallback for a stat the weapon may lack: 0 where the result is added, 1 where
    /// it multiplies.
    /// </summary>
    public static float GetWeaponStat(string code, float fallback) => GetWeaponStat(weapon.data.GetEquippedWeapon(), code, fallback);

    /// <summary>The summed effect of the equipped weapon's runes, times the multiplier, plus the base.</summary>
    public static float GetRuneEffect(RUNE effect, float baseValue, float multiplier)
    {
        var sum = 0f;
        foreach (var slot in weapon.data.GetEquippedWeapon().rune.AsSpan(0, WeaponData.MAX_SOCKET))
        {
            // Sockets without a rune are skipped here, and the lookup below relies on it when it
            // treats the entry as non-null.
            if (!rune.data.HasRune(slot))
                continue;
            var socketed = rune.data.rune[slot]!;
            var content = GameDirectory.rune.Get(socketed.id);
            if (content.effect == effect)
                sum += content.GetValue(socketed.level, socketed.rng);
        }
        // Runes of one effect add up rather than compound: two worth 10 and 20, with base 1 and
        // multiplier 0.01, give 1.3. With no matching rune the base comes back alone.
        return sum * multiplier + baseValue;
    }

    public static float GetPlayerDPS()
    {
        var damage = GetPlayerStat(STAT.Damage);
        var critChance = GetPlayerStat(STAT.CriticalRate) * 0.01f;
        var critFactor = GetPlayerStat(STAT.CriticalDamage) * 0.01f;
        var volley = StatDirectory.GetProjectileTotalDamage((int)GetPlayerStat(STAT.ProjectileCount));
        // Averages normal and critical hits by chance: 25% chance at 200% damage gives 0.75 + 0.25
        // × 2 = 1.25 times the damage, then scaled by fire rate and volley.
        return GetPlayerStat(STAT.FireRate) * (damage * (1 - critChance) + damage * critChance * critFactor) * volley;
    }

    /// <summary>
    /// Classic walls hold the ids below NUM_CLASSIC and premium ones the rest, so the two ranges
    /// never overlap.
    /// </summary>
    public static float GetWallGoldMultiplier() => WallMultiplier(0, WallData.NUM_CLASSIC);

    public static float GetWallElixirMultiplier() => WallMultiplier(WallData.NUM_CLASSIC, WallData.NUM_WALLS);

    public static float GetGoldMultipler() => GetSkillStat(SKILL.Gold_Multiplier) * GetWallGoldMultiplier();

    public static float GetElixirMultiplier() => GetSkillStat(SKILL.Elixir_Multiplier) * GetWallElixirMultiplier();

    private static float WholeWeaponStat(string code) => (int)GetWeaponStat(code, 0);

    /// <summary>
    /// The sum is cut to a whole number, not each rune: two runes of 1.6 count as 3.
    /// </summary>
    private static float WholeRuneEffect(RUNE effect) => (int)GetRuneEffect(effect, 0, 1);

    private static float WallMultiplier(int firstId, int endId)
    {
        // Starts at 1 so that owning no wall changes nothing; bonuses of 0.1 and 0.2 give 1.3, not
        // 1.32.
        var multiplier = 1f;
        for (var id = firstId; id < endId; id++)
        {
            if (wall.data.wall[id])
                multiplier += GameDirectory.wall.Get(id).bonus;
        }
        return multiplier;
    }
}
