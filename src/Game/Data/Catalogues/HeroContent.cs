/*
 * Holds a hero's data and works out its numbers for a given level and ascension. The methods that
 * take both first merge them in GetTotalLevel, which asks GameDirectory for the worth of an
 * ascension at this rarity, and then read the damage, cooldown or named stat at that total.
 */
namespace Ashvale.Game.Data.Catalogues;

/// <summary>A hero. Its curves are read at its level plus the levels that its ascensions are worth.</summary>
public class HeroContent
{
    public int id;
    public string heroName = "";
    public string icon = "";
    public RARITY rarity;

    /// <summary>The name of the hero's battle object.</summary>
    public string template = "";

    /// <summary>The sounds of the hero's voice.</summary>
    public string[] quotes = [];

    public CATALYST catalystPrimary;
    public CATALYST catalystSecondary;
    public List<Skill> skills = [];
    public string backstory = "";
    public HeroDamageAttribute damage = new();
    public HeroCooldownAttribute cooldown = new();
    public List<UpgradableAttribute> statList = [];

    public static string DPSToString(float dps) => $"x{NumberWrapper.GetString3Digits(dps)}/s";

    public static string IdleDPSToString(float dps) => NumberWrapper.GetString(dps, "F0") + "/s";

    /// <summary>
    /// Ascensions alternate between the two catalysts: 0 takes the primary, 1 the secondary, 2 the
    /// primary again.
    /// </summary>
    public CATALYST GetCatalyst(int ascension) => ascension % 2 == 0 ? catalystPrimary : catalystSecondary;

    /// <summary>
    /// With an ascension worth 10 levels at this rarity, level 50 at ascension 2 counts as 50 + 2 *
    /// 10 = 70.
    /// </summary>
    public int GetTotalLevel(int level, int ascension) => Saturating.Add(level, ascension * GameDirectory.hero.GetAscensionCost(rarity));

    public UpgradableAttributeValue? GetStat(string code) => UpgradableAttribute.Find(statList, code);

    /// <summary>
    /// A code that the hero lacks gives 0 here and an empty text in GetString, not an exception.
    /// </summary>
    public float GetStat(string code, int level, int ascension) => GetStat(code)?.GetValue(GetTotalLevel(level, ascension)) ?? 0;

    public string GetString(string code, int level, int ascension) => GetStat(code)?.GetString(GetTotalLevel(level, ascension)) ?? "";

    /// <summary>
    /// Ascension enters twice, as extra levels within the total and as the curve's own second
    /// argument. Pass the plain level, since a total would have the ascensions added again.
    /// </summary>
    public float GetDamage(int level, int ascension) => damage.GetValue(GetTotalLevel(level, ascension), ascension);

    public string GetDamageString(int level, int ascension) => damage.GetString(GetTotalLevel(level, ascension), ascension);

    public float GetCooldown(int level, int ascension) => cooldown.GetValue(GetTotalLevel(level, ascension), ascension);

    public string GetCooldownString(int level, int ascension) => cooldown.GetString(GetTotalLevel(level, ascension), ascension);

    /// <summary>
    /// Damage 30 with a cooldown of 2 gives 15. CatalogueCheck requires cooldowns above zero at the
    /// levels it samples, which this division relies on.
    /// </summary>
    public float GetDPS(int level, int ascension) => GetDamage(level, ascension) * (1 / GetCooldown(level, ascension));

    /// <summary>One of a hero's abilities, as the hero's page describes it.</summary>
    public class Skill
    {
        public string icon = "";
        public string name = "";
        public Type type;
        public string description = "";

        /// <summary>When an ability acts.</summary>
        public enum Type
        {
            ATTACK,
            PASSIVE,
            CONDITIONAL,
        }

        public string type_string => type switch
        {
            Type.ATTACK => "Attack",
            Type.PASSIVE => "Passive",
            Type.CONDITIONAL => "Conditional",
            _ => "",
        };
    }
}
