using System.Globalization;

namespace Ashvale.Game.Data.Formulas;

/// <summary>Prints large numbers with short suffixes (1.50K, 12.3M) in the device's number settings.</summary>
public static class NumberWrapper
{
    /// <summary>Room enough for any number, for callers that format into a buffer of their own.</summary>
    public const int MaxLength = 330;

    private static readonly (double key, string suffix)[] abbrevations =
    [
        (1e3, "K"), (1e6, "M"), (1e9, "B"), (1e12, "T"), (1e15, "Qa"), (1e18, "Qi"), (1e21, "Sx"),
        (1e24, "Sp"), (1e27, "Oc"), (1e30, "No"), (1e33, "Dc"), (1e36, "Ud"), (1e39, "Dd"), (1e42, "Td"),
    ];

    /// <summary>Two decimals and a suffix from a thousand on; below that, the given pattern.</summary>
    public static string GetString(double number, string format) => new(Write(stackalloc char[MaxLength], number, format));

    /// <summary>Three significant digits, with a suffix from a thousand on.</summary>
    public static string GetString3Digits(double number) => new(Write3Digits(stackalloc char[MaxLength], number));

    /// <summary>Three significant digits of a number below a thousand; empty for anything larger.</summary>
    public static string Get3Digits(double number) => new(WriteDigits(stackalloc char[MaxLength], number, ThreeDigitFormat(number), ""));

    /// <summary><see cref="GetString"/> without allocating.</summary>
    public static ReadOnlySpan<char> Write(Span<char> buffer, double number, string format)
    {
        var (key, suffix) = Abbreviate(number);
        return WriteDigits(buffer, number / key, suffix.Length > 0 ? "F2" : format, suffix);
    }

    /// <summary><see cref="GetString3Digits"/> without allocating.</summary>
    public static ReadOnlySpan<char> Write3Digits(Span<char> buffer, double number)
    {
        var (key, suffix) = number < 1000 ? (1, "") : Abbreviate(number);
        return WriteDigits(buffer, number / key, ThreeDigitFormat(number / key), suffix);
    }

    /// <summary>The number in the given pattern, never abbreviated.</summary>
    public static string Format(float number, string format) => number.ToString(format, CultureInfo.CurrentCulture);

    private static (double key, string suffix) Abbreviate(double number)
    {
        for (var i = abbrevations.Length - 1; i >= 0; i--)
        {
            if (abbrevations[i].key <= Math.Abs(number))
                return abbrevations[i];
        }
        return (1, "");
    }

    private static string? ThreeDigitFormat(double number) => number switch
    {
        < 10 => "F2",
        < 100 => "F1",
        < 1000 => "F0",
        _ => null,
    };

    private static ReadOnlySpan<char> WriteDigits(Span<char> buffer, double number, string? format, string suffix)
    {
        var length = 0;
        if (format is not null)
            number.TryFormat(buffer, out length, format, CultureInfo.CurrentCulture);
        suffix.CopyTo(buffer[length..]);
        return buffer[..(length + suffix.Length)];
    }
}
