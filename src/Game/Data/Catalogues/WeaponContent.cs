/*
 * Describes one kind of weapon: stat values are found by code name in statList, and the text
 * methods each hand Join a different describer. The level comes from the caller, since nothing
 * here knows the player's own copy.
 */
namespace Ashvale.Game.Data.Catalogues;

/// <summary>A kind of weapon, with its stat lines and passives.</summary>
public class WeaponContent
{
    public int id;
    public string weaponName = "";
    public string icon = "";
    public RARITY rarity;

    /// <summary>The name of the shooter that the player fires with.</summary>
    public string shooterTemplate = "";

    /// <summary>The rubies it sells for.</summary>
    public int price;

    /// <summary>
    /// GameData.GetPlayerStat asks for these very code names; under another name the line would be
    /// missed and its bonus fall back to 0.
    /// </summary>
    public List<WeaponAttribute> statList =
    [
        new() { statName = "Damage", statCodeName = "damage" },
        new() { statName = "Firerate", statCodeName = "firerate" },
    ];

    public List<WeaponPassiveAttribute> passiveList = [];

    /// <summary>
    /// The first line with the code wins, so a duplicate further down has no effect; null means the
    /// weapon lacks that stat.
    /// </summary>
    public WeaponAttributeValue? GetStat(string code)
    {
        foreach (var line in statList)
        {
            if (line.statCodeName == code)
                return line.statValue;
        }
        return null;
    }

    /// <summary>
    /// The fallback stands in only for a missing line. A line that exists gives 0 at level 0,
    /// whatever the fallback.
    /// </summary>
    public float GetStatValue(string code, int level, float fallback) => GetStat(code)?.GetValue(level) ?? fallback;

    public string GetStatNameString(int level, string separator, bool showPassives) =>
        Join(line => line.GetAttributeNameString(level), separator, showPassives);

    public string GetStatValueString(int level, string separator) =>
        Join(line => line.GetAttributeValueString(level), separator, showPassives: false);

    public string GetStatListString(int level, string separator, bool showPassives) =>
        Join(line => line.GetAttributeString(level), separator, showPassives);

    /// <summary>
    /// Passives follow the stat lines in the same separated run and take no level.
    /// </summary>
    private string Join(Func<WeaponAttribute, string> describe, string separator, bool showPassives) =>
        string.Join(separator, statList.Select(describe).Concat(showPassives ? passiveList.Select(p => p.GetAttributeString()) : []));
}
