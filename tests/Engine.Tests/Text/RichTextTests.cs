/*
 * Checks how tagged text is parsed, laid out and drawn. Character indices refer to the text left
 * after known tags are removed, and positions are measured from the middle of the block with y
 * pointing up. Most tests set up a TextBlock and ask it for sizes, positions or colours, while
 * PixelOf draws it and reads back one pixel.
 */
using SkiaSharp;

namespace Ashvale.Engine.Tests.Text;

public class RichTextTests : EngineTest
{
    private static readonly TextStyle TopLeft = new() { Align = TextAlign.Left, VerticalAlign = TextVerticalAlign.Top };

    [Theory]
    [InlineData("<b><color=red>a</b></color>b", "ab")]
    [InlineData("<size=85%>Lv.</size>4</color></size></b> / <i>9", "Lv.4 / 9")]
    [InlineData("<link=\"https://example.com/?a=b\">site</link>", "site")]
    [InlineData("1 < 2 <b>and</b> 3 > 2", "1 < 2 and 3 > 2")]
    [InlineData("<value> <color=nonsense><size=0><>", "<value> <color=nonsense><size=0><>")]
    [InlineData("half typed <col", "half typed <col")]
    public void OnlyKnownTagsAreHidden(string text, string shown) => Assert.Equal(shown, RichText.Strip(text));

    [Fact]
    public void ColoursNestWhateverOtherTagsDo()
    {
        var block = new TextBlock { Text = "<b><color=#ff0000>a</b><color=#0000ff>b</color>c</color></color>d<color=#00ff00>e" };
        // Closing the blue tag returns c to red. The second closing tag after c has nothing left
        // to close, so d is white, and the crossed bold tags change nothing.
        Assert.Equal([Color.Red, Color.Blue, Color.Red, Color.White, Color.Green], Enumerable.Range(0, 5).Select(block.GetCharacterColor));

        block.Text = "an open tag does not leak";
        Assert.Equal(Color.White, block.GetCharacterColor(0));
    }

    [Theory]
    [InlineData("<size=50%>Wall", 0.5f)]
    [InlineData("<size=40>Wall", 2)]
    [InlineData("<size=50%><size=150%>Wall", 1.5f)]
    [InlineData("<size=50%></size>Wall", 1)]
    public void SizesAreRelativeToTheStyle(string text, float factor)
    {
        var plain = new TextBlock { Text = "Wall" }.PreferredSize;
        Assert.True(Vector2.Distance(plain * factor, new TextBlock { Text = text }.PreferredSize) < 0.01f);
    }

    [Theory]
    [InlineData("hold the wall", "hold the w", "hold the |wall")]
    [InlineData("hold the wall", "hold the wall", "hold the wall")]
    [InlineData("a\n\nb", "wide enough", "a\n|\n|b")]
    [InlineData("half-hearted", "half-hear", "half-|hearted")]
    [InlineData("00000", "00", "00|00|0")]
    [InlineData("武器英雄法术", "武器英雄", "武器英雄|法术")]
    [InlineData("武器英雄？", "武器英雄", "武器英|雄？")]
    [InlineData("武器Gold", "武器Go", "武器|Gold")]
    public void LinesBreakWhereAReaderExpects(string text, string asWideAs, string lines)
    {
        var block = new TextBlock { Text = text, Box = new TextBlock { Text = asWideAs }.PreferredSize with { Y = 0 } };
        // Characters on one line share a y, and GroupBy keeps groups in order of first appearance,
        // so the lines come out from top to bottom. A space or line break belongs to the line it
        // ends.
        var broken = Enumerable.Range(0, text.Length).GroupBy(i => block.PositionOf(i).Y, i => text[i]).Select(string.Concat<char>);
        Assert.Equal(lines, string.Join('|', broken));
        Assert.Equal(block.Measure(block.Box.X), block.ShownSize);
    }

    [Theory]
    [InlineData(1.2f, 20, false)]
    [InlineData(0.8f, 16, false)]
    [InlineData(0.3f, 14, true)]
    public void ShrinksToFitButNotBelowTheMinimum(float room, float size, bool overflows)
    {
        var block = new TextBlock { Text = "Thunderstorm", Style = new TextStyle { MinSize = 14 } };
        block.Box = new Vector2(block.PreferredSize.X * room, 100);
        Assert.Equal(size, block.ShownFontSize, 0.01f);
        Assert.Equal(overflows, block.Overflows);
    }

    [Fact]
    public void LinksAreFoundUnderThePointer()
    {
        var block = new TextBlock { Text = "<link=one>ab</link> c\nd<link=\"two\"><b>ef</b>", Style = TopLeft, Box = new(200, 100) };
        // The shown text is "ab c", a line break and "def". Index 4, the line break, is left out,
        // and -1 means that there is no link.
        Assert.Equal([0, 0, -1, -1, -1, 1, 1], new[] { 0, 1, 2, 3, 5, 6, 7 }.Select(i => block.LinkAt(block.PositionOf(i))));
        // The box spans -100 to 100 across and -50 to 50 upwards, so this point is on the first
        // line and the next one is below the text.
        Assert.Equal(0, block.LinkAt(new Vector2(-97, 40)));
        Assert.Equal(-1, block.LinkAt(new Vector2(-97, -40)));
        Assert.Equal(new TextLink("two", 6, 2), block.GetLink(1));
    }

    [Fact]
    public void EveryChangeReachesThePicture()
    {
        var block = new TextBlock { Text = "II", Style = new TextStyle { Font = FontFamily.Title, Size = 60 } };
        Assert.Equal(SKColors.White, PixelOf(block, 1));
        // The block has already been drawn by now, so a picture kept from before would still show
        // white.
        block.SetCharacterColor(1, Color.Red);
        Assert.Equal((SKColors.White, SKColors.Red), (PixelOf(block, 0), PixelOf(block, 1)));
        block.Gradient = new TextGradient(Color.Blue, Color.Blue);
        Assert.Equal(SKColors.Blue, PixelOf(block, 0));
        block.VisibleCharacters = 1;
        Assert.Equal(0, PixelOf(block, 1).Alpha);
    }

    [Fact]
    public void MissingGlyphsAreKnown() =>
        Assert.Equal(["ก"], Fonts.MissingFrom("Day 5 — 天数 ▲▼×\nกก").Select(rune => rune.ToString()));

    [Fact]
    public void ChangingANumberAllocatesNothing()
    {
        var block = new TextBlock();
        // The first round fills whatever is kept for these 2000 numbers; only the second is
        // measured. The digits live on the stack, so they add nothing to the count.
        CountUp();
        long before = GC.GetAllocatedBytesForCurrentThread();
        CountUp();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void CountUp()
        {
            Span<char> digits = stackalloc char[8];
            for (int damage = 0; damage < 2000; damage++)
            {
                damage.TryFormat(digits, out int length);
                block.SetText(digits[..length]);
                _ = block.ShownSize;
            }
        }
    }

    private static SKColor PixelOf(TextBlock block, int character)
    {
        using var bitmap = new SKBitmap(200, 200);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // Puts the block's origin in the middle of the bitmap. Bitmap rows count downwards, which
        // is why y is subtracted below.
        canvas.Translate(100, 100);
        block.Draw(canvas, Color.White);
        var point = block.PositionOf(character);
        return bitmap.GetPixel(100 + (int)point.X, 100 - (int)point.Y);
    }
}
