namespace Ashvale.Game.Data.Formulas;

/// <summary>
/// Arithmetic for balances, counters and prices: a result stops at its type's limit instead of wrapping.
/// A cast from float or double to an integer already does so.
/// </summary>
/// <remarks>
/// The sums of longs are checked by their signs rather than worked out in 128 bits: a method that holds a 128-bit number is left
/// out of the ahead-of-time build, and the game would compile it on its first call.
/// </remarks>
public static class Saturating
{
    public static int Add(int a, int b) => ToInt((long)a + b);

    public static long Add(long a, long b)
    {
        long sum = unchecked(a + b);
        return ((a ^ sum) & (b ^ sum)) < 0 ? Limit(negative: a < 0) : sum;
    }

    public static int Subtract(int a, int b) => ToInt((long)a - b);

    public static long Subtract(long a, long b)
    {
        long difference = unchecked(a - b);
        return ((a ^ b) & (a ^ difference)) < 0 ? Limit(negative: a < 0) : difference;
    }

    public static int Multiply(int a, int b) => ToInt((long)a * b);

    public static long Multiply(long a, long b)
    {
        long high = Math.BigMul(a, b, out long low);
        return high == low >> 63 ? low : Limit(negative: high < 0);
    }

    public static int ToInt(long value) => int.CreateSaturating(value);

    private static long Limit(bool negative) => negative ? long.MinValue : long.MaxValue;
}
