/*
 * Holds a colour as four floats and converts it to and from bytes and hexadecimal text. Arithmetic
 * leaves channels unclamped; they are forced into range only when ToByte packs them for ToArgb, on
 * which ToHex builds. Hex and the JSON converter both parse through TryParseHex.
 */
using System.Globalization;

namespace Ashvale.Engine.Graphics;

/// <summary>A colour with channels from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Blue = new(0, 0, 1);
    public static readonly Color Cyan = new(0, 1, 1);
    public static readonly Color Magenta = new(1, 0, 1);
    public static readonly Color Grey = new(0.5f, 0.5f, 0.5f);

    /// <summary>
    /// Multiplies channel by channel, alpha included, so White changes nothing and Clear gives
    /// Clear.
    /// </summary>
    public static Color operator *(Color left, Color right) => new(left.R * right.R, left.G * right.G, left.B * right.B, left.A * right.A);

    public static Color FromBytes(int red, int green, int blue, int alpha =
        255) => new(red / 255f, green / 255f, blue / 255f, alpha / 255f);

    /// <summary>Reads "#rrggbb" or "#rrggbbaa".</summary>
    public static Color Hex(string text) =>
        TryParseHex(text, out var color) ? color : throw new FormatException($"'{text}' is not a colour.");

    /// <summary>
    /// Leaves White in the result on failure; null or empty text fails by its length.
    /// </summary>
    public static bool TryParseHex(ReadOnlySpan<char> text, out Color color)
    {
        color = White;
        text = text.TrimStart('#');
        if (text.Length is not (6 or 8) || !uint.TryParse(text, NumberStyles.AllowHexSpecifier, null, out uint value))
            return false;

        // Six digits gain an opaque alpha as their lowest byte: ff8000 becomes ff8000ff, so both
        // lengths unpack alike.
        if (text.Length == 6)
            value = value << 8 | 0xFF;
        color = FromBytes((byte)(value >> 24), (byte)(value >> 16), (byte)(value >> 8), (byte)value);
        return true;
    }

    public static Color Lerp(Color from, Color to, float t) =>
        new(Maths.Lerp(from.R, to.R, t), Maths.Lerp(from.G, to.G, t), Maths.Lerp(from.B, to.B, t), Maths.Lerp(from.A, to.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>The colour as "#rrggbb".</summary>
    public string ToHex() => $"#{ToArgb() & 0xFFFFFF:x6}";

    /// <summary>
    /// Alpha is the top byte here but the last one in hexadecimal text, so the two layouts are not
    /// interchangeable.
    /// </summary>
    internal uint ToArgb() => ToByte(A) << 24 | ToByte(R) << 16 | ToByte(G) << 8 | ToByte(B);

    /// <summary>
    /// Adding a half rounds to nearest, as the cast truncates: 0.5 gives 127.5, then 128.
    /// </summary>
    private static uint ToByte(float channel) => (uint)(Maths.Clamp01(channel) * 255 + 0.5f);
}
