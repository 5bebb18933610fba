namespace Ashvale.Engine.Text;

/// <summary>The letters from <c>Start</c> up to <c>End</c>, their width without trailing blanks, and the largest one's size.</summary>
internal readonly record struct Line(int Start, int End, float Width, float Size, bool SplitsWord);

/// <summary>Enumerates the lines of a text: English breaks after blanks and hyphens, Chinese between any two characters.</summary>
internal ref struct LineBreaker(ReadOnlySpan<Letter> letters, float maxWidth)
{
    /// <summary>A box made exactly as wide as its text must not wrap it over a rounding error.</summary>
    public const float Tolerance = 0.05f;

    private const string NeverStartsLine = "，。、！？：；）》」』】”’…%,.!?:;)]";
    private const string NeverEndsLine = "（《「『【“‘([";

    private readonly ReadOnlySpan<Letter> letters = letters;

    public Line Current { get; private set; }

    public readonly LineBreaker GetEnumerator() => this;

    public bool MoveNext()
    {
        int start = Current.End;
        if (start >= letters.Length)
            return false;

        float pen = 0;
        Line line = new(start, start, 0, 0, false), lastBreak = line;
        for (int i = start; i < letters.Length; i++)
        {
            ref readonly var letter = ref letters[i];
            if (line.Width > 0 && CanBreakBefore(i))
                lastBreak = line;

            pen += letter.advance;
            if (!letter.IsBlank && line.Width > 0 && pen > maxWidth + Tolerance)
            {
                line = lastBreak.End > start ? lastBreak : line with { SplitsWord = true };
                break;
            }

            // A line feed only gives its size to a line that holds nothing else.
            bool feed = letter.codePoint == '\n';
            float size = feed && i > start ? line.Size : Math.Max(line.Size, letter.size);
            line = new Line(start, i + 1, letter.IsBlank ? line.Width : pen, size, false);
            if (feed)
                break;
        }

        Current = line;
        return true;
    }

    private readonly bool CanBreakBefore(int index)
    {
        if (letters[index].IsBlank)
            return false;
        if (letters[index - 1].IsBlank)
            return true;

        int before = letters[index - 1].codePoint, after = letters[index].codePoint;
        if (NeverStartsLine.Contains((char)after) || NeverEndsLine.Contains((char)before))
            return false;
        return IsChinese(before) || IsChinese(after) || (before is '-' or '—' && char.IsLetter((char)after));
    }

    private static bool IsChinese(int codePoint) => codePoint is (>= 0x2e80 and <= 0x9fff) or (>= 0xff00 and <= 0xffef);
}
