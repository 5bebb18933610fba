/*
 * Puts stats, skills, spells, weapons, heroes and runes on numeric scales, so that a choice
 * between them becomes a comparison. The Gain methods take the value at a level and at the next,
 * and pass both to Growth, whose logarithm is multiplied by a weight. The Strength methods rate a
 * thing as it stands; their scales differ by kind, so a weapon's strength does not compare with a
 * rune's. Results depend on the current game data and best day, and can change as the player
 * progresses.
 */
namespace Ashvale.Workbench.Playthrough;

/// <summary>
/// What the player thinks things are worth. A gain is the logarithm of the factor by which something grows, weighted by how much of
/// the defence rests on it; so the gains of different upgrades compare, and 0.01 is about one percent more strength.
/// </summary>
public static class Appraisal
{
    /// <summary>The shares of the damage that the archer, the heroes and the spells are taken to deal.</summary>
    private const double Archer = 0.6, Heroes = 0.3, Spells = 0.1;

    /// <summary>
    /// Mobs and Bosses split the damage by its target and add up to 1, while Wall and Gold are
    /// weights outside that sum.
    /// </summary>
    private const double Mobs = 0.65, Bosses = 0.35, Wall = 0.3, Gold = 0.35;

    /// <summary>
    /// Both are fractions: a critical rate of 20 gives a chance of 0.2, capped at 1, and a critical
    /// damage of 150 gives a bonus of 0.5.
    /// </summary>
    private static double CritChance => Math.Min(1, Stat(STAT.CriticalRate) / 100);
    private static double CritBonus => Stat(STAT.CriticalDamage) / 100 - 1;

    /// <summary>
    /// The critical cases compare the average damage of a hit, in percent of a plain one. With a
    /// bonus of 0.5, a rate going from 20 to 21 moves that average from 110 to 110.5, a gain of
    /// about 0.0027 after the archer's weight. Capping the next rate at 100 makes a step up from
    /// 100 worth nothing.
    /// </summary>
    public static double Gain(STAT id, int level)
    {
        double now = GameData.GetPlayerStat(id, level), next = GameData.GetPlayerStat(id, level + 1);
        return id switch
        {
            STAT.Damage => Growth(now, next),
            STAT.FireRate => Archer * Growth(now, next),
            STAT.CriticalRate => Archer * Growth(100 + now * CritBonus, 100 + Math.Min(next, 100) * CritBonus),
            STAT.CriticalDamage => Archer * Growth(100 + CritChance * (now - 100), 100 + CritChance * (next - 100)),
            STAT.ProjectileCount =>
                Archer * Growth(StatDirectory.GetProjectileTotalDamage((int)now), StatDirectory.GetProjectileTotalDamage((int)next)),
            STAT.Health => Wall * Growth(now, next),
            _ => Spells * Growth(now, next),
        };
    }

    /// <summary>
    /// For a value that is subtracted, what counts is the part left over: going from 10 to 12
    /// leaves 88 instead of 90, so the growth is ln(90/88), about 0.022. Other values grow on top
    /// of their base from Bearing, which throws for a skill it does not list.
    /// </summary>
    public static double Gain(SKILL id, long level)
    {
        var value = GameDirectory.skill.GetAttribute(id);
        var (weight, beside) = Bearing(id);
        double now = value.GetValue(level), next = value.GetValue(level + 1);
        return weight * (value.valueOperator == "-" ? Growth(100 - next, 100 - now) : Growth(beside + now, beside + next));
    }

    /// <summary>
    /// An unowned spell counts as half its strength at level 1, which avoids dividing by zero and
    /// makes learning a spell worth 0.05 * ln 2, about 0.035.
    /// </summary>
    public static double Gain(SpellContent spell, int level) =>
        Spells / 2 * Growth(level > 0 ? Strength(spell, level) : Strength(spell, 1) / 2, Strength(spell, level + 1));

    public static double Strength(SpellContent spell, int level)
    {
        // A spell without this stat gets 0 for it, so the sum works for spells that have only some
        // of the three.
        double Line(string code) => spell.GetStat(code)?.GetValue(level) ?? 0;
        return Line("damage") + Line("burn_damage") + Line("bloodrazor");
    }

    /// <summary>A rarer weapon or hero does more than its numbers say: it pierces, bursts or strikes several at once.</summary>
    public static double Strength(WeaponData weapon) =>
        (GameData.GetRawPlayerStat(STAT.Damage, Campaign.BestDay) + GameData.GetWeaponStat(weapon, "damage", 0))
        * Math.Pow(1.4, (int)GameDirectory.weapon.Get(weapon.id).rarity);

    /// <inheritdoc cref="Strength(WeaponData)"/>
    public static double Strength(HeroContent hero, HeroData owned) =>
        hero.GetDPS(owned.level, owned.ascension) / hero.GetDPS(1, 0) * Math.Pow(1.8, (int)hero.rarity);

    /// <summary>
    /// Multiplies the rune's value by the gain that one point of its effect brings, a slope that
    /// holds for small changes. With a critical chance of 0.2 and a bonus of 0.5, a point of Crit
    /// is worth 0.6 * 0.01 * 0.5 / 1.1, about 0.0027, in line with Gain for the same step.
    /// </summary>
    public static double Strength(RuneData rune)
    {
        var content = GameDirectory.rune.Get(rune.id);
        return content.GetValue(rune.level, rune.rng) * content.effect switch
        {
            RUNE.Damage => 0.01,
            RUNE.Flat_Damage => GameData.GetSkillStat(SKILL.Damage) / Stat(STAT.Damage),
            RUNE.Crit => Archer * 0.01 * CritBonus / (1 + CritChance * CritBonus),
            RUNE.Crit_Damage => Archer * 0.01 * CritChance * (1 + CritBonus) / (1 + CritChance * CritBonus),
            RUNE.Agility => Archer / Stat(STAT.FireRate),
            RUNE.Hero_Damage => Heroes * 0.01,
            RUNE.Spell_Damage => Spells * 0.01,
            RUNE.Health => Wall / Stat(STAT.Health),
            _ => Spells / Stat(STAT.Mana),
        };
    }

    /// <summary>How much a skill matters, and what its value is added to.</summary>
    private static (double Weight, double Beside) Bearing(SKILL id) => id switch
    {
        SKILL.Damage => (1, 0),
        SKILL.Flat_Damage => (1, Campaign.BestDay * 6),
        SKILL.Mob_Damage_Multiplier or SKILL.Mob_HP_Reduction => (Mobs, 0),
        SKILL.Boss_Damage_Multiplier or SKILL.Boss_HP_Reduction => (Bosses, 0),
        SKILL.Damage_Per_Projectile or SKILL.Weapon_Stat_Multiplier => (Archer, 0),
        SKILL.Firerate => (Archer, 6),
        SKILL.Critical_Chance => (Archer, 70),
        SKILL.Critical_Damage => (Archer, 450),
        SKILL.Critical_Damage_Multiplier => (Archer, 1),
        SKILL.Hero_Damage => (Heroes, 0),
        SKILL.Spell_Damage or SKILL.Spell_Cooldown_Reduction or SKILL.Siege_HP_Reduction => (Spells, 0),
        SKILL.Rune_Effect_Multiplier => (0.2, 0),
        SKILL.Health => (Wall, Campaign.BestDay * 8),
        SKILL.Health_Regen => (Wall, Campaign.BestDay / 10.0),
        SKILL.Mana => (Spells, 200),
        SKILL.Mana_Regen => (Spells, BaseStatsheet.baseManaRegen),
        SKILL.Gold_Multiplier or SKILL.Stat_Upgrade_Discount => (Gold, 0),
        SKILL.Elixir_Multiplier => (0.8, 0),
        SKILL.Stage_Retention or SKILL.Stat_Retention => (0.3, 100),
        SKILL.Idle_Damage => (0.04, 0),
        SKILL.Idle_Speed => (0.04, 100),
        _ => throw new ArgumentOutOfRangeException(nameof(id)),
    };

    private static double Stat(STAT id) => GameData.GetPlayerStat(id);

    /// <summary>
    /// Equal values give 0 and a fall gives a negative result; successive steps add up to the
    /// growth of the whole.
    /// </summary>
    private static double Growth(double from, double to) => Math.Log(to / from);
}
