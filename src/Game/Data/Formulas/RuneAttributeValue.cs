namespace Ashvale.Game.Data.Formulas;

/// <summary>A rune's effect: a roll within a range, scaled by the rune's level and the rune-effect skill.</summary>
public class RuneAttributeValue
{
    public string valueName = "";
    public float minValue;
    public float maxValue;

    /// <summary>Widens the top of the range, so that a value that is rounded down can still reach <see cref="maxValue"/>.</summary>
    public float maxAdd = 1;

    public LevelMultiplier levelMultiplier;
    public string valueFormat = "";
    public bool floorString;
    public string valueUnit = "";
    public string valueOperator = "";
    public string valueColor = "yellow";

    /// <summary>The value before the player's skill is applied.</summary>
    public float GetAttributeValue(int level, float roll) =>
        Maths.Lerp(minValue, maxValue + maxAdd, roll) * levelMultiplier.GetLevelMultiplier(level);

    public float GetValue(int level, float roll) => GetAttributeValue(level, roll) * GameData.GetSkillStat(SKILL.Rune_Effect_Multiplier);

    public string GetString(int level, float roll)
    {
        var value = Curve.ItemValueText(GetValue(level, roll), valueFormat, floorString);
        var ending = Curve.IsAbbreviated(valueFormat, floorString) ? " </color>" : "</color> ";
        return $"<color={valueColor}>{valueOperator}{value}{valueUnit}{ending}{valueName}";
    }

    /// <summary>How much stronger a rune is than at level 1.</summary>
    public struct LevelMultiplier
    {
        public float baseMultiplier;
        public float multiplierPerLevel;

        public readonly float GetLevelMultiplier(int level) => MathF.Pow(baseMultiplier + multiplierPerLevel * (level - 1), level - 1);
    }
}
