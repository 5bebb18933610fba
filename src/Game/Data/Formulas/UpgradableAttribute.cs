namespace Ashvale.Game.Data.Formulas;

/// <summary>One named stat line of a hero or a spell.</summary>
public class UpgradableAttribute
{
    public string statName = "";

    /// <summary>The name by which code looks the line up and a description refers to it, as <c>&lt;name&gt;</c>.</summary>
    public string statCodeName = "";

    public UpgradableAttributeValue statValue = new();

    internal static UpgradableAttributeValue? Find(List<UpgradableAttribute> lines, string code)
    {
        foreach (var line in lines)
        {
            if (line.statCodeName == code)
                return line.statValue;
        }
        return null;
    }
}

/// <summary>A line that rises or falls in steps of several levels, up to an optional cap.</summary>
public class UpgradableAttributeValue
{
    public float baseValue;
    public float valueIncrement;

    /// <summary>Levels to a step.</summary>
    public int incrementPerLevel = 1;

    /// <summary>Zero for none.</summary>
    public float valueCap;

    public string valueFormat = "";
    public string valueUnit = "";
    public string valueOperator = "";

    public float GetValue(int level) =>
        level <= 0 ? 0 : Curve.Cap(baseValue + valueIncrement * Curve.Steps(level, incrementPerLevel), valueCap, valueIncrement);

    public string GetString(int level) => valueOperator + NumberWrapper.Format(GetValue(level), valueFormat) + valueUnit;
}
