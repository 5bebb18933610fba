namespace Ashvale.Game.Data;

// These values are positions in saved arrays and in the catalogues: append, never reorder.

/// <summary>The player stats bought with gold.</summary>
public enum STAT
{
    Damage,
    FireRate,
    Knockback,
    CriticalRate,
    CriticalDamage,
    ProjectileCount,
    Health,
    Mana,
    Null,
}

/// <summary>The lasting skills bought with elixir.</summary>
public enum SKILL
{
    Damage,
    Firerate,
    Health_Regen,
    Critical_Chance,
    Mob_Damage_Multiplier,
    Boss_Damage_Multiplier,
    Critical_Damage,
    Health,
    Hero_Damage,
    Gold_Multiplier,
    Elixir_Multiplier,
    Stage_Retention,
    Spell_Damage,
    Mana,
    Mana_Regen,
    Spell_Cooldown_Reduction,
    Idle_Damage,
    Idle_Speed,
    Weapon_Stat_Multiplier,
    Stat_Upgrade_Discount,
    Mob_HP_Reduction,
    Boss_HP_Reduction,
    Rune_Effect_Multiplier,
    Critical_Damage_Multiplier,
    Stat_Retention,
    Siege_HP_Reduction,
    Damage_Per_Projectile,
    Flat_Damage,
    Null,
}

/// <summary>The perks earned by rewinding.</summary>
public enum PERK
{
    Wave_Reduction,
    Rewind_Speed,
    Null,
}

/// <summary>Five elements of three tiers: id = 3 × element + tier − 1.</summary>
public enum SPELL
{
    Gust,
    Gale,
    Tornado,
    IceShard,
    GlacialPrison,
    Blizzard,
    Genesis,
    Deuteronomy,
    Revelation,
    Zap,
    Thunderbolt,
    Thunderstorm,
    Fireball,
    Fireblast,
    Armageddon,
    Null,
}
