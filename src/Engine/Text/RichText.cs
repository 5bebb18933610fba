using System.Text;

namespace Ashvale.Engine.Text;

/// <summary>
/// The markup of texts: <c>b</c>, <c>i</c>, <c>color=red</c> or <c>color=#rrggbb</c>, <c>size=20</c> or <c>size=85%</c>, and
/// <c>link="id"</c>, each in angle brackets. Every kind of tag nests on its own, so tags may be closed in any order, closed once too
/// often or left open. Whatever else stands in angle brackets is ordinary text.
/// </summary>
public static class RichText
{
    /// <summary>The text as a player reads it.</summary>
    public static string Strip(string text)
    {
        var parser = new RichTextParser();
        parser.Parse(text, TextStyle.Default);
        var plain = new StringBuilder();
        foreach (var letter in parser.Letters)
            plain.Append(new Rune(letter.codePoint).ToString());
        return plain.ToString();
    }

    /// <summary>Reads a tag's colour. The named ones are softened so that they can be read on dark panels.</summary>
    internal static bool TryParseColor(ReadOnlySpan<char> value, out Color color)
    {
        ReadOnlySpan<char> hex = value switch
        {
            "white" => "#ffffff",
            "black" => "#000000",
            "grey" or "gray" => "#a8a8b4",
            "red" => "#ff5f5f",
            "orange" => "#ffa53d",
            "yellow" => "#ffe066",
            "green" => "#8fe06a",
            "cyan" => "#5fe6ff",
            "blue" => "#6aa9ff",
            "purple" => "#c08bff",
            _ => value,
        };
        color = default;
        return hex.StartsWith('#') && Color.TryParseHex(hex, out color);
    }
}
