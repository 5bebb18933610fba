namespace Ashvale.Game.Scenes;

// Every text shrinks to fit its box, down to 14 px.
public static partial class Kit
{
    /// <summary>The name of a screen.</summary>
    public static Label Heading(string text = "") => Text(text, Theme.Heading).Named("Heading");

    /// <summary>The name of a row or a card, or a number on a panel: one line, from the left.</summary>
    public static Label Title(string text = "") => Text(text, Theme.Title).Named("Title");

    /// <summary>Sentences, centred and wrapped.</summary>
    public static Label Body(string text = "") => Text(text, Theme.Body).Named("Body");

    /// <summary>The small print under a title: wrapped, from the left.</summary>
    public static Label Caption(string text = "") => Text(text, Theme.Caption).Named("Caption").Colored(Palette.Muted);

    /// <summary>One centred line in an ink outline, for what lies on a button, a picture or the field.</summary>
    public static Label Outlined(string text = "", float size = 26) => Text(text, Theme.Outlined).FontSize(size);

    public static Label Text(string text, TextStyle style) =>
        Box.Create(new Label { Text = text, Style = style, color = Palette.Cream }, "Text");

    /// <summary>A title and its small print, close together, taking the spare width of a row.</summary>
    public static Box Lines(params ReadOnlySpan<Component> lines) => Column(lines).Spaced(0).Aligned(Alignment.Center).Grow();

    /// <summary>A value, and in green what it is about to become.</summary>
    public static Box BeforeAfter(out Label value, out Label nextValue, out Box arrow) => Row(
        Title().Named("Value").RightAligned().Grow().As(out value),
        Row(Icon("icons/ui/play", 20).Colored(Palette.Green), Title().Named("Next").Colored(Palette.Green).Grow().As(out nextValue))
            .Named("Arrow").Spaced(8).Grow(1.25f).As(out arrow)).Spaced(8).Wide(250);

    /// <summary>A currency's icon with an amount beside it.</summary>
    public static Box Amount(Resource resource, out Label amount, float size = 26) =>
        Row(Icon(resource, size * 1.35f), Outlined("", size).Named("Amount").As(out amount)).Spaced(size / 4).Aligned(Alignment.Center);

    /// <summary>Stands in an empty list and says how it gets filled.</summary>
    public static Box EmptyNote(Art icon, string title, string advice) =>
        Column(Icon(icon, 96), Outlined(title, 30), Body(advice).FontSize(19).Colored(Palette.Muted))
            .Named("Empty").On(Theme.Hollow).Padded(Theme.Margin, 40).Spaced(6).Aligned(Alignment.Center).Untouchable();

    /// <summary>A short text on a pill in a button's colours: a level, a count, "NEW".</summary>
    public static Box Pill(PanelStyle colors, out Label label, string text = "")
    {
        // An outline would blot out a pill this small, so the letters stand bare: ink on gold, and cream on a deepened colour.
        bool light = colors == Theme.Gold;
        var style = Theme.Pill(light ? colors : colors with { Top = colors.Bottom, Bottom = colors.LipColor });
        label = Text(text, Theme.Title).FontSize(16).Centered().Colored(light ? Palette.Ink : Palette.Cream);
        return Row(label).Named("Pill").On(style).Padded(10, 0).Aligned(Alignment.Center).Tall(26);
    }
}
