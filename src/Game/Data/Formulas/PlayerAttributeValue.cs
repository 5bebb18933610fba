/*
 * Turns a stat's level into a number, and a finished number into text; GetString takes a value
 * rather than a level, so callers must work it out first.
 */
namespace Ashvale.Game.Data.Formulas;

/// <summary>The value of a player stat by level: base + (increment × level) ^ exponent.</summary>
public class PlayerAttributeValue
{
    public float baseValue;
    public float valueIncrement;
    public float valueExponentialIncrement = 1;
    public string valueFormat = "";
    public string valueUnit = "";

    /// <summary>
    /// The product is raised whole: increment 2, level 3 and exponent 2 give 36, not 18.
    /// </summary>
    public float GetIncrement(long level) => MathF.Pow(valueIncrement * level, valueExponentialIncrement);

    public float GetValue(long level) => baseValue + GetIncrement(level);

    /// <summary>
    /// Only F0 values are shortened, so 1500 reads 1.50K.
    /// </summary>
    public string GetString(float value) =>
        (valueFormat == "F0" ? NumberWrapper.GetString(value, valueFormat) : NumberWrapper.Format(value, valueFormat)) + valueUnit;
}
