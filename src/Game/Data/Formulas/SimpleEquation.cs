/*
 * Evaluates a power curve from three coefficients; the product is raised before the constant is
 * added, so 1, 2, 2 at x = 3 gives 37.
 */
namespace Ashvale.Game.Data.Formulas;

/// <summary>The curve y = constant + (linear × x) ^ exponential.</summary>
public struct SimpleEquation(float constant, float linear, float exponential)
{
    public float constant = constant;
    public float linear = linear;
    public float exponential = exponential;

    public readonly float GetY(int x) => constant + MathF.Pow(linear * x, exponential);
}
