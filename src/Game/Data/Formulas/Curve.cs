namespace Ashvale.Game.Data.Formulas;

/// <summary>The steps that several of the authored formulas share.</summary>
internal static class Curve
{
    public static int Steps(int level, int levelsPerStep) => level / Math.Max(1, levelsPerStep);

    /// <summary>A positive cap is the ceiling of a rising curve and the floor of a falling one.</summary>
    public static float Cap(float value, float cap, float increment)
    {
        if (cap <= 0)
            return value;
        return increment > 0 ? MathF.Min(cap, value) : MathF.Max(cap, value);
    }

    /// <summary>Whole-number weapon and rune values are the only ones that take a suffix.</summary>
    public static bool IsAbbreviated(string format, bool floor) => floor && format == "F0";

    public static string ItemValueText(float value, string format, bool floor) => IsAbbreviated(format, floor)
        ? NumberWrapper.GetString(MathF.Floor(value), format)
        : NumberWrapper.Format(floor ? MathF.Floor(value) : value, format);
}
