namespace Ashvale.Game.Scenes;

/// <summary>
/// The parts that screens are built from. Each makes a dormant object and returns its main component, which can be placed and wired
/// with <see cref="BoxBuilding"/> and <see cref="KitStyling"/> and handed to another part as a child.
/// </summary>
public static partial class Kit
{
    private const float ScrollbarGutter = 18;

    /// <summary>Children from left to right.</summary>
    public static Box Row(params ReadOnlySpan<Component> children) =>
        Box.Create("Row").With(new RowLayout { spacing = Theme.Gap }).Holding(children);

    /// <summary>Children from top to bottom.</summary>
    public static Box Column(params ReadOnlySpan<Component> children) =>
        Box.Create("Column").With(new ColumnLayout { spacing = Theme.Gap }).Holding(children);

    /// <summary>Children in rows of equal cells that share the width.</summary>
    public static Box Grid(int columns, float cellHeight, params ReadOnlySpan<Component> children) => Box.Create("Grid")
        .With(new GridLayout { columns = columns, cell = new Vector2(0, cellHeight), spacing = new Vector2(Theme.Gap) })
        .Holding(children);

    /// <summary>Children in cells of one size, as many to a row as fit.</summary>
    public static Box Grid(Vector2 cell, params ReadOnlySpan<Component> children) =>
        Box.Create("Grid").With(new GridLayout { cell = cell, spacing = new Vector2(Theme.Gap) }).Holding(children);

    /// <summary>Children on top of each other, each by its own anchors. It has no size but the one it is given.</summary>
    public static Box Group(string name, params ReadOnlySpan<Component> children) => Box.Create(name).Holding(children);

    /// <summary>Takes the spare room of a row or column.</summary>
    public static Box Spacer() => Box.Create("Spacer").Grow();

    public static Panel Divider() => Panel(new PanelStyle(Palette.Muted.WithAlpha(0.2f)) { Radius = 1 }).Named("Divider").Tall(2);

    /// <summary>A column or grid that scrolls. Its scrollbar stands in the margin to its right, when there is more than fits.</summary>
    public static Box ScrollList(Box content, out ScrollView view)
    {
        var bar = Scrollbar().At(Anchor.RightEdge, x: ScrollbarGutter).Wide(ScrollbarGutter);
        view = Box.Create(new ScrollView { content = content, Scrollbar = bar }, "View").Fill().Holding(content);
        return Group("List", view, Shadows(view), bar);
    }

    /// <summary>A <see cref="ScrollList"/> for content that never fits: its scrollbar is always there, with a grip of one size.</summary>
    public static Box LongList(Box content)
    {
        var view = Box.Create(new ScrollView { content = content }, "View").Fill().Holding(content);
        var bar = Scrollbar().At(Anchor.RightEdge, x: ScrollbarGutter).Wide(ScrollbarGutter);
        bar.HandleSize = 0.5f;
        return Group("List", view, Shadows(view), bar.With(new FixedScrollbar { scrollRect = view }));
    }

    public static Scrollbar Scrollbar()
    {
        var thin = Insets.Symmetric(5, 2) with { Left = 6, Right = 4 };
        var handle = Group("Handle", Panel(new PanelStyle(Color.Hex("#9a82d6")) { Radius = 4 }).Fill(thin).As(out var face));
        return Box.Create(new Scrollbar { handle = handle, face = face }).Holding(Panel(Theme.Shade).Fill(thin), handle);
    }

    private static Box Shadows(ScrollView view)
    {
        var dark = Theme.Scrim.Top;
        var top = Panel(new PanelStyle(dark, dark.WithAlpha(0))).At(Anchor.TopEdge).Tall(20);
        var bottom = Panel(new PanelStyle(dark.WithAlpha(0), dark)).At(Anchor.BottomEdge).Tall(28);
        return Group("Shadows", top, bottom).Fill().Untouchable().With(new ScrollShadows { view = view, top = top, bottom = bottom });
    }
}
