namespace Ashvale.Game.Data.Formulas;

/// <summary>One named stat line of a weapon.</summary>
public class WeaponAttribute
{
    public string statName = "";
    public string statCodeName = "";
    public string statColor = "#cfcfcfff";
    public WeaponAttributeValue statValue = new();

    public string GetAttributeNameString(int level) => $"<color={statColor}>{statName}</color>";

    public string GetAttributeValueString(int level) => statValue.GetString(level);

    public string GetAttributeString(int level) => GetAttributeValueString(level) + GetAttributeNameString(level);
}

/// <summary>A stepped power curve with an optional cap, scaled by the weapon-stat skill.</summary>
public class WeaponAttributeValue
{
    public float baseValue;
    public float valueIncrement;
    public float valueExponentialIncrement = 1;

    /// <summary>Levels to a step.</summary>
    public int incrementPerLevel = 1;

    /// <summary>Zero for none.</summary>
    public int valueCap;

    public string valueFormat = "";
    public bool floorString;
    public string valueUnit = "";
    public string valueOperator = "";
    public string valueColor = "yellow";

    /// <summary>The value before the player's skill is applied.</summary>
    public float GetAttributeValue(int level)
    {
        if (level <= 0)
            return 0;
        var raw = baseValue + MathF.Pow(valueIncrement * Curve.Steps(level, incrementPerLevel), valueExponentialIncrement);
        return Curve.Cap(raw, valueCap, valueIncrement);
    }

    public float GetValue(int level) => GetAttributeValue(level) * GameData.GetSkillStat(SKILL.Weapon_Stat_Multiplier);

    public string GetString(int level) =>
        $"<color={valueColor}>{valueOperator}{Curve.ItemValueText(GetValue(level), valueFormat, floorString)}{valueUnit} </color>";
}

/// <summary>The name and description of what makes a weapon play differently.</summary>
public class WeaponPassiveAttribute
{
    public string passiveName = "";
    public string passiveColor = "#00ffffff";
    public string passiveDesc = "";

    public string GetAttributeString() => $"<color={passiveColor}>{passiveName}</color>";
}
