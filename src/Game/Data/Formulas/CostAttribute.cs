namespace Ashvale.Game.Data.Formulas;

/// <summary>The price of the level after <c>level</c>: base + (increment × level) ^ exponent.</summary>
public class CostAttribute
{
    public float baseValue;
    public float valueIncrement;
    public float valueExponentialIncrement = 1;

    public float GetValue(long level) => baseValue + MathF.Pow(valueIncrement * level, valueExponentialIncrement);
}
