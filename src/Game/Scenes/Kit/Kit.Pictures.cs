namespace Ashvale.Game.Scenes;

public static partial class Kit
{
    private static readonly Art[] CurrencyIcons =
        ["icons/gold", "icons/crate", "icons/ticket", "icons/elixir", "icons/ruby", "icons/fossil", "icons/key"];

    public static Art IconOf(Resource resource) => CurrencyIcons[(int)resource];

    /// <summary>Art at its own size, or fitted into the size it is given.</summary>
    public static Image Picture(Art? art) => Box.Create(new Image(art), "Picture");

    public static Image Icon(Art? art, float size = 40) => Picture(art).Named("Icon").Sized(size);

    public static Image Icon(Resource resource, float size = 40) => Icon(IconOf(resource), size);

    /// <summary>A picture that covers the largest view.</summary>
    public static Image Backdrop(Art art) => Picture(art).Named("Backdrop").At(Anchor.Center).Sized(Screen.Largest.X, Screen.Largest.Y);

    /// <summary>A soft light to stand something in front of.</summary>
    public static Image Glow(Color color, float size) => Icon("effects/glow", size).Named("Glow").Colored(color).At(Anchor.Center);

    /// <summary>A colour that thickens from nothing at the left to its full strength at the right.</summary>
    public static Image SoftEdge(Color color)
    {
        var edge = Picture("interface/veil_edge").Named("Edge").Colored(color);
        edge.fit = ImageFit.Stretch;
        return edge;
    }

    public static Panel Panel(PanelStyle style) => Box.Create(new Panel { style = style });

    /// <summary>An icon in a square hollow.</summary>
    public static Panel IconWell(Art? art, out Image icon, float size = 76) =>
        Panel(Theme.Well).Named("Well").Sized(size).Holding(Picture(art).Named("Icon").Fill(size * 0.1f).As(out icon));

    /// <summary>An icon in a square of its rarity's colours. Give the frame another <see cref="Theme.Frame"/> to change them.</summary>
    public static Panel RarityFrame(RARITY rarity, Art? art, out Image icon, float size = 84) => Panel(Theme.Frame(rarity))
        .Named("Frame").Sized(size)
        .Holding(Glow(Color.White.WithAlpha(0.3f), size * 0.95f), Picture(art).Named("Icon").Fill(size * 0.11f).As(out icon));

    /// <summary>Things of the world, shown with their origin at the middle of this box.</summary>
    public static FigureView Figure(SceneObject figure, float zoom = 1)
    {
        var view = Box.Create(new FigureView { Zoom = zoom }, "Figure").Sized(zoom * Art.PixelsPerUnit * 2);
        view.Stage.Adopt(figure);
        return view;
    }

    /// <summary>A bar in a button's colours. Set the fill's amount; add children to write on it.</summary>
    public static Panel Bar(PanelStyle colors, out Panel fill, float height = 26)
    {
        var track = Theme.Well with { Radius = 99, Outline = 3, OutlineColor = Palette.Ink };
        fill = Panel(Theme.Pill(colors) with { Outline = 0, Gloss = 0.4f }).Named("Fill").Fill(height < 20 ? 3 : 4);
        return Panel(track).Named("Bar").Tall(height).Holding(fill);
    }

    /// <summary>The red dot on the upper right corner of something that wants attention.</summary>
    public static Panel Dot()
    {
        var dot = Panel(Theme.Pill(Theme.Red) with { Outline = 3, Gloss = 0.5f }).Named("Dot").Sized(24)
            .CenteredAt(Anchor.TopRight, -6, -6);
        dot.catchesPointer = false;
        return dot;
    }
}
