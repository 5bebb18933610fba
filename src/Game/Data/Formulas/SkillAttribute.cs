namespace Ashvale.Game.Data.Formulas;

/// <summary>The value of a skill or a perk by level, with the words that describe it.</summary>
public class SkillAttribute
{
    public float baseValue;
    public float valueIncrement;
    public string valueOperator = "+";
    public string valueText = "";
    public string valueUnit = "";
    public bool valueAfterText;
    public string valueFormat = "";

    public float GetValue(long level) => baseValue + valueIncrement * level;

    public string GetValueString(long level) =>
        $"<color=yellow>{valueOperator}{NumberWrapper.GetString(GetValue(level), valueFormat)}{valueUnit}</color>";

    public string GetString(long level) => valueAfterText ? $"{valueText} {GetValueString(level)}" : $"{GetValueString(level)} {valueText}";
}
