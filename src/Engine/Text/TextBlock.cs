using System.Numerics;
using SkiaSharp;

namespace Ashvale.Engine.Text;

/// <summary>
/// A piece of <see cref="RichText"/> in a box: what every label, in the interface or in the world, is made of. Setting anything only
/// notes it; the work is done when a measure or a picture is asked for, and only as far as needed. Points are measured from the middle
/// of the box, y up. Characters are counted as shown, without the tags.
/// </summary>
public sealed class TextBlock
{
    private readonly RichTextParser parser = new();
    private readonly TextLayout layout = new();
    private readonly TextPainter painter = new();
    private char[] characters = new char[16];
    private int length;
    private string? text = "";
    private Stage ready;

    /// <summary>How far the work has come since the last change.</summary>
    private enum Stage
    {
        Nothing,
        Letters,
        Layout,
        Picture,
    }

    /// <summary>The text with its tags.</summary>
    public string Text
    {
        get => text ??= new string(characters, 0, length);
        set
        {
            SetText(value);
            text = value;
        }
    }

    public TextStyle Style
    {
        get;
        set => Change(ref field, value, Stage.Nothing);
    } = TextStyle.Default;

    /// <summary>The size of the box. A side of 0 sets no limit, and the text is aligned on the middle itself.</summary>
    public Vector2 Box
    {
        get;
        set => Change(ref field, value, Stage.Letters);
    }

    /// <summary>How many characters are drawn. The others keep their place, so that a text being revealed does not move.</summary>
    public int VisibleCharacters
    {
        get;
        set => Change(ref field, value, Stage.Layout);
    } = int.MaxValue;

    /// <summary>The colour of what no tag colours. Its alpha fades the whole text.</summary>
    public Color Color { get; set; } = Color.White;

    public TextGradient? Gradient { get; set; }

    public int CharacterCount => Letters.Length;
    public int LinkCount => Parsed.LinkIds.Count;

    /// <summary>The room the text takes at full size when only line feeds break it.</summary>
    public Vector2 PreferredSize => Measure(float.PositiveInfinity);

    /// <summary>The room the text takes in its box, wrapped and shrunk.</summary>
    public Vector2 ShownSize => Layout.Size;

    /// <summary>The style's size, or less when the text was shrunk to fit.</summary>
    public float ShownFontSize => Style.Size * Layout.Scale;

    /// <summary>The size of the smallest letter, after its tags and any shrinking; infinite when there is none.</summary>
    public float SmallestShownSize
    {
        get
        {
            float smallest = float.PositiveInfinity;
            foreach (var letter in Letters)
                smallest = letter.IsBlank ? smallest : Math.Min(smallest, letter.size);
            return smallest * Layout.Scale;
        }
    }

    /// <summary>Whether the text spills from its box, or has a word cut in two, even after shrinking.</summary>
    public bool Overflows => Layout.Overflows;

    private Span<Letter> Letters => Parsed.Letters;

    private RichTextParser Parsed
    {
        get
        {
            if (ready < Stage.Letters)
            {
                parser.Parse(characters.AsSpan(0, length), Style);
                TextLayout.ChooseGlyphs(parser.Letters, Style.Font);
                ready = Stage.Letters;
            }

            return parser;
        }
    }

    private TextLayout Layout
    {
        get
        {
            if (ready < Stage.Layout)
            {
                layout.Arrange(Letters, Style, Box);
                ready = Stage.Layout;
            }

            return layout;
        }
    }

    /// <summary>Sets the text without allocating, and tells whether that changed it.</summary>
    public bool SetText(ReadOnlySpan<char> value)
    {
        if (value.SequenceEqual(characters.AsSpan(0, length)))
            return false;

        if (value.Length > characters.Length)
            characters = new char[Math.Max(value.Length, characters.Length * 2)];
        value.CopyTo(characters);
        length = value.Length;
        text = null;
        ready = Stage.Nothing;
        return true;
    }

    /// <summary>The room the text would take at full size in a box of the given width.</summary>
    public Vector2 Measure(float width) => TextLayout.Measure(Letters, Style, width, out _);

    /// <summary>The character at a point, or -1.</summary>
    public int CharacterAt(Vector2 point)
    {
        foreach (var line in Layout.Lines)
        {
            if (-point.Y < line.Top || -point.Y >= line.Bottom)
                continue;

            for (int i = line.Start; i < line.End; i++)
            {
                if (point.X >= Letters[i].x && point.X < Letters[i].x + Letters[i].advance * layout.Scale)
                    return i;
            }
        }

        return -1;
    }

    /// <summary>The middle of a character.</summary>
    public Vector2 PositionOf(int character)
    {
        var line = Layout.Lines.Find(line => character < line.End);
        var letter = Letters[character];
        return new Vector2(letter.x + letter.advance * layout.Scale / 2, -(line.Top + line.Bottom) / 2);
    }

    /// <summary>The index of the link at a point, or -1.</summary>
    public int LinkAt(Vector2 point) => CharacterAt(point) is >= 0 and int character ? Letters[character].link : -1;

    public TextLink GetLink(int index)
    {
        int first = 0, count = 0;
        for (int i = 0; i < Letters.Length; i++)
        {
            if (Letters[i].link == index && count++ == 0)
                first = i;
        }

        return new TextLink(Parsed.LinkIds[index], first, count);
    }

    public Color GetCharacterColor(int character) => Letters[character].paint ?? Letters[character].color ?? Color;

    /// <summary>Paints one character until the text or the style changes; null gives it back its own colour.</summary>
    public void SetCharacterColor(int character, Color? color) => Change(ref Letters[character].paint, color, Stage.Layout);

    /// <summary>Frees the cached picture ahead of the garbage collector. The block stays usable.</summary>
    public void Release()
    {
        painter.Release();
        FallBackTo(Stage.Layout);
    }

    /// <summary>Draws the box with its middle at the origin of a canvas whose y points down.</summary>
    internal void Draw(SKCanvas canvas, Color tint)
    {
        if (ready < Stage.Picture)
        {
            painter.Build(Letters[..Math.Clamp(VisibleCharacters, 0, CharacterCount)], Layout);
            ready = Stage.Picture;
        }

        painter.Draw(canvas, Style, layout.Scale, Color, Gradient, tint);
    }

    private void Change<T>(ref T setting, T value, Stage stillGood)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        FallBackTo(stillGood);
    }

    private void FallBackTo(Stage stage) => ready = ready < stage ? ready : stage;
}
