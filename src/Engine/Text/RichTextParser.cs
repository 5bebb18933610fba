/*
 * Reads tagged text from left to right in one pass and turns each shown character into a letter
 * that carries the style in force at that point. Parse keeps that state in depths, stacks and the
 * open link, and ApplyTag changes it whenever a tag is recognised. What ApplyTag refuses is shown
 * as plain text. The state starts afresh with each Parse, so tags left open don't leak into the
 * next text.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace Ashvale.Engine.Text;

/// <summary>Turns <see cref="RichText"/> into letters, reusing its buffers from one text to the next.</summary>
internal sealed class RichTextParser
{
    private readonly List<Letter> letters = new(12);
    private readonly Stack<Color> colors = [];
    private readonly Stack<float> sizes = [];
    private int boldDepth;
    private int italicDepth;
    private int openLink;

    /// <summary>
    /// Looks straight into the list's storage, so writes through it reach the letters. Don't hold
    /// it across a Parse, which refills the list and may move it.
    /// </summary>
    public Span<Letter> Letters => CollectionsMarshal.AsSpan(letters);

    /// <summary>The id of each link, by the number its letters carry.</summary>
    public List<string> LinkIds { get; } = [];

    public void Parse(ReadOnlySpan<char> text, TextStyle style)
    {
        letters.Clear();
        colors.Clear();
        sizes.Clear();
        LinkIds.Clear();
        boldDepth = italicDepth = 0;
        openLink = -1;

        while (!text.IsEmpty)
        {
            int tagEnd = text[0] == '<' ? text.IndexOf('>') : -1;
            // When a tag is refused, only its '<' becomes a letter and the scan goes on right
            // behind it. In "<3 <b>hi" the first try is "3 <b", which fails, yet the real tag is
            // still found.
            if (tagEnd > 0 && ApplyTag(text[1..tagEnd], style.Size))
            {
                text = text[(tagEnd + 1)..];
                continue;
            }

            // A surrogate pair becomes one letter, and a lone surrogate becomes U+FFFD. The length
            // is at least 1 here, so the loop always moves on.
            Rune.DecodeFromUtf16(text, out var character, out int length);
            text = text[length..];
            letters.Add(new Letter
            {
                codePoint = character.Value,
                size = sizes.TryPeek(out float size) ? size : style.Size,
                bold = style.Bold || boldDepth > 0,
                italic = style.Italic || italicDepth > 0,
                color = colors.TryPeek(out var color) ? color : null,
                link = openLink,
            });
        }
    }

    private bool ApplyTag(ReadOnlySpan<char> tag, float baseSize)
    {
        int equals = tag.IndexOf('=');
        // The name keeps its '=', so "color" without a value and "b=1" match no case. Without '='
        // the value is empty.
        var name = equals < 0 ? tag : tag[..(equals + 1)];
        var value = tag[name.Length..].Trim("\"'");
        switch (name)
        {
            case "b":
                boldDepth++;
                return true;
            case "/b":
                // Held at 0, since a stray closing tag would otherwise cancel the next opening
                // one.
                boldDepth = Math.Max(0, boldDepth - 1);
                return true;
            case "i":
                italicDepth++;
                return true;
            case "/i":
                italicDepth = Math.Max(0, italicDepth - 1);
                return true;
            case "color=" when RichText.TryParseColor(value, out var color):
                colors.Push(color);
                return true;
            case "/color":
                colors.TryPop(out _);
                return true;
            case "size=" when TryParseSize(value, baseSize, out float size):
                sizes.Push(size);
                return true;
            case "/size":
                sizes.TryPop(out _);
                return true;
            case "link=":
                // Links don't nest: a second one takes over, and the closing tag leaves no link
                // open.
                openLink = LinkIds.Count;
                LinkIds.Add(value.ToString());
                return true;
            case "/link":
                openLink = -1;
                return true;
            default:
                return false;
        }
    }

    private static bool TryParseSize(ReadOnlySpan<char> value, float baseSize, out float size)
    {
        // Signs, spaces and exponents are refused. A percentage is of the style's size, not of an
        // enclosing size tag: "150%" of 20 gives 30.
        bool parsed = float.TryParse(value.TrimEnd('%'), NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out size);
        if (value.EndsWith('%'))
            size *= baseSize / 100;
        return parsed && size > 0 && float.IsFinite(size);
    }
}
