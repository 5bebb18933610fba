using System.Globalization;
using System.Runtime.InteropServices;

namespace Ashvale.Engine.Platform;

/// <summary>What the game takes from the player's regional settings: the decimal separator and the order of names, no more.</summary>
public static class Locale
{
    /// <summary>Must come before anything else formats a text, since that is when the runtime looks for its locale data.</summary>
    public static void Adopt()
    {
        // Without ICU the runtime would abort. Windows and macOS always have it.
        if (OperatingSystem.IsLinux() && !HasIcu())
            AppContext.SetSwitch("System.Globalization.Invariant", true);

        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = Narrowed(CultureInfo.CurrentCulture);
    }

    /// <summary>The culture without the signs, separators and calendars that the bundled fonts cannot draw.</summary>
    public static CultureInfo Narrowed(CultureInfo device)
    {
        var culture = (CultureInfo)device.Clone();
        culture.NumberFormat = device.NumberFormat.NumberDecimalSeparator == ","
            ? new NumberFormatInfo { NumberDecimalSeparator = ",", NumberGroupSeparator = "." }
            : NumberFormatInfo.InvariantInfo;
        culture.DateTimeFormat = DateTimeFormatInfo.InvariantInfo;
        return culture;
    }

    // The library's file is named after its version. An interpolated string would ask for a culture, even the invariant one, too soon.
    private static bool HasIcu() => Enumerable.Range(60, 40).Any(version => NativeLibrary.TryLoad("libicui18n.so." + version, out _));
}
