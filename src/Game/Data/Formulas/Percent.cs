namespace Ashvale.Game.Data.Formulas;

/// <summary>Shares of whole counts, such as the days and levels that a rewind keeps.</summary>
public static class Percent
{
    /// <summary>
    /// The whole part of <paramref name="percent"/> % of <paramref name="whole"/>. It is worked out in double precision and divided
    /// last, so a whole share is kept whole: 10 % of 60 is 6, where single precision would give 5.
    /// </summary>
    public static int Of(float percent, int whole) => (int)(percent * (double)whole / 100);
}
