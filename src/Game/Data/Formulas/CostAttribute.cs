namespace Ashvale.Game.Data.Formulas;

/// <summary>The price of the level after <c>level</c>: base + (increment × level) ^ exponent.</summary>
public class CostAttribute
{
    public float baseValue;
    public float valueIncrement;
    public float valueExponentialIncrement = 1;

    public float GetValue(long level) => baseValue + GetGrowth(level);

    /// <summary>The part of the price that grows with the level, and all that is dear to work out.</summary>
    public float GetGrowth(long level) => MathF.Pow(valueIncrement * level, valueExponentialIncrement);
}
