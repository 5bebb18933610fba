namespace Ashvale.Game.Scenes;

/// <summary>The surfaces, type and measures that every screen is made from. The colours are in <see cref="Palette"/>.</summary>
public static class Theme
{
    /// <summary>Between neighbours in a row, a column or a list.</summary>
    public const float Gap = 10;

    /// <summary>Between the edge of the screen or of a window and what it holds.</summary>
    public const float Margin = 24;

    public const float ButtonHeight = 64;
    public const float SmallButtonHeight = 46;

    public static readonly PanelStyle Panel = new(Color.Hex("#463667"), Color.Hex("#2d2147"))
    {
        Radius = 17,
        Outline = 3,
        OutlineColor = Palette.Ink,
        Rim = 1.5f,
        RimColor = Color.Hex("#a58fe04d"),
        Shadow = 3,
    };

    /// <summary>A panel that lies on another panel.</summary>
    public static readonly PanelStyle Card = Panel with { Top = Color.Hex("#574480"), Bottom = Color.Hex("#3f3061"), Radius = 15 };

    /// <summary>A card that is equipped, chosen or ready to be claimed.</summary>
    public static readonly PanelStyle ChosenCard = Card with { Rim = 3, RimColor = Palette.Gold };

    public static readonly PanelStyle Window =
        Panel with { Radius = 26, Outline = 4, Rim = 3, RimColor = Color.Hex("#7d66b3"), Shadow = 9 };

    /// <summary>A hollow in a panel, for an icon, a list or an empty slot.</summary>
    public static readonly PanelStyle Well = new(Color.Hex("#19112d"), Color.Hex("#241a3e"))
    {
        Radius = 13,
        Outline = 2,
        OutlineColor = Color.Hex("#150e26"),
    };

    /// <summary>Dark glass over a backdrop or the field.</summary>
    public static readonly PanelStyle Shade = new(Color.Hex("#150e26b8")) { Radius = 15 };

    /// <summary>Darkens all that lies under an overlay.</summary>
    public static readonly PanelStyle Scrim = new(Color.Hex("#0d0818cc"));

    /// <summary>Quietens a backdrop behind lists, so that it does not flicker between their rows.</summary>
    public static readonly PanelStyle Veil = new(Color.Hex("#211739f0"));

    /// <summary>A place on the <see cref="Veil"/> that holds nothing yet.</summary>
    public static readonly PanelStyle Hollow =
        new(Color.Hex("#150e2699")) { Radius = 15, Outline = 2, OutlineColor = Palette.Muted.WithAlpha(0.13f) };

    /// <summary>A bar along an edge of the screen.</summary>
    public static readonly PanelStyle Strip = Panel with { Radius = 0, Shadow = 0 };

    /// <summary>The holder of a counter.</summary>
    public static readonly PanelStyle Capsule =
        Panel with { Top = Color.Hex("#231840"), Bottom = Color.Hex("#352757"), Radius = 99, Shadow = 2 };

    /// <summary>Buys and claims.</summary>
    public static readonly PanelStyle Green = ButtonStyle("#8fe066", "#3fa548", "#27733a");

    /// <summary>Fights or destroys.</summary>
    public static readonly PanelStyle Red = ButtonStyle("#ff7a6b", "#d1304b", "#8f1f3f");

    /// <summary>Navigates.</summary>
    public static readonly PanelStyle Violet = ButtonStyle("#b98cff", "#6a44c4", "#472b8f");

    /// <summary>Is selected.</summary>
    public static readonly PanelStyle Gold = ButtonStyle("#ffe98a", "#f2a22c", "#b5681c");

    public static readonly PanelStyle Blue = ButtonStyle("#6fd8ff", "#2f74e0", "#214a9e");

    /// <summary>Is unavailable.</summary>
    public static readonly PanelStyle Grey = ButtonStyle("#6b6080", "#504665", "#39304d") with { Gloss = 0.16f };

    /// <summary>A lesser choice beside a coloured one: a sort key, a bulk mode.</summary>
    public static readonly PanelStyle Quiet = ButtonStyle("#5d4a8c", "#43336b", "#2d2147") with { Gloss = 0.14f };

    public static readonly TextStyle Title =
        new() { Font = FontFamily.Title, Size = 26, MinSize = 14, Align = TextAlign.Left, Wrap = false };
    public static readonly TextStyle Heading = Title with { Size = 38, Outline = 3.5f, Shadow = 2.5f };

    /// <summary>For what lies on a button, a picture or the field.</summary>
    public static readonly TextStyle Outlined = Title with { Align = TextAlign.Center, Outline = 3, Shadow = 1 };

    public static readonly TextStyle Body = new() { Size = 22, MinSize = 14 };
    public static readonly TextStyle Caption = Body with { Size = 17, Align = TextAlign.Left, Bold = true };

    public static readonly TextGradient GoldLetters = new(Color.Hex("#fff3b0"), Color.Hex("#ffb83d"));

    private static readonly PanelStyle[] RarityFrames =
    [
        RarityFrame("#77738f", "#46425e", "#c8c8c8"),
        RarityFrame("#2f8fd6", "#24407f", "#5fdcff"),
        RarityFrame("#b046d6", "#522a87", "#ff7dff"),
        RarityFrame("#f0a530", "#96491f", "#ffdf66"),
        RarityFrame("#ea4450", "#701a3a", "#ff9a8a"),
    ];

    /// <summary>The ground of a weapon, a hero or a rune.</summary>
    public static PanelStyle Frame(RARITY rarity) => RarityFrames[(int)rarity];

    /// <summary>A button's colours as a small flat pill, for a level, a count or a mark.</summary>
    public static PanelStyle Pill(PanelStyle button) => button with { Radius = 99, Outline = 2.5f, Lip = 0, Gloss = 0, Shadow = 0 };

    private static PanelStyle ButtonStyle(string top, string bottom, string lip) => new(Color.Hex(top), Color.Hex(bottom))
    {
        Radius = 15,
        Outline = 3,
        OutlineColor = Palette.Ink,
        Lip = 5,
        LipColor = Color.Hex(lip),
        Gloss = 0.36f,
        Shadow = 2,
    };

    private static PanelStyle RarityFrame(string top, string bottom, string rim) =>
        Card with { Top = Color.Hex(top), Bottom = Color.Hex(bottom), Rim = 2.5f, RimColor = Color.Hex(rim), Shadow = 2 };
}
