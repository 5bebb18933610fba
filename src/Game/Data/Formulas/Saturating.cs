namespace Ashvale.Game.Data.Formulas;

/// <summary>
/// Arithmetic for balances, counters and prices: a result stops at its type's limit instead of wrapping.
/// A cast from float or double to an integer already does so.
/// </summary>
public static class Saturating
{
    public static int Add(int a, int b) => ToInt((long)a + b);

    public static long Add(long a, long b) => long.CreateSaturating((Int128)a + b);

    public static int Subtract(int a, int b) => ToInt((long)a - b);

    public static long Subtract(long a, long b) => long.CreateSaturating((Int128)a - b);

    public static int Multiply(int a, int b) => ToInt((long)a * b);

    public static long Multiply(long a, long b) => long.CreateSaturating((Int128)a * b);

    public static int ToInt(long value) => int.CreateSaturating(value);
}
