namespace Ashvale.Game.Scenes;

public static partial class Kit
{
    /// <summary>A shown canvas over the whole view, at one of the orders of <see cref="Depth"/>.</summary>
    public static Canvas Layer(string name, int depth, params ReadOnlySpan<Component> children) =>
        Box.Create(new Canvas { sortOrder = depth }, name).Holding(children);

    /// <summary>A hidden canvas that darkens and blocks all beneath it while it is shown.</summary>
    public static Canvas Overlay(string name, int depth, params ReadOnlySpan<Component> children) =>
        Box.Create(new Canvas { sortOrder = depth, modal = true, Enabled = false }, name)
            .Holding(Panel(Theme.Scrim).Named("Scrim").Fill(-2).FadingIn()).Holding(children);

    /// <summary>
    /// A window in the middle of an overlay, with its title on a ribbon. It is a column, as tall as its body unless it is sized, and
    /// it springs up whenever its canvas is shown.
    /// </summary>
    public static Box Window(string title, float width, out Label titleLabel, params ReadOnlySpan<Component> body)
    {
        var ribbon = Ribbon(title, Math.Min(width - 90, 500), out titleLabel).CenteredAt(Anchor.Top, y: -6);
        return Column(body).Named("Window").On(Theme.Window).Padded(new Insets(Theme.Margin + 4, 50, Theme.Margin + 4, Theme.Margin))
            .Spaced(14).Wide(width).At(Anchor.Center, y: -12).With(new WindowEntrance()).Holding(ribbon);
    }

    /// <summary>A title on a banner of cloth.</summary>
    public static Image Ribbon(string title, float width, out Label label)
    {
        var ribbon = Picture("interface/ribbon").Named("Ribbon").Sized(width, 84);
        ribbon.fit = ImageFit.Stretch;
        return ribbon.Holding(Outlined(title, 32).Named("Header").Sized(width * 0.69f, 44).At(Anchor.Center, y: 5).As(out label));
    }

    /// <summary>Puts a close button on the corner of a window.</summary>
    public static Box Closable(this Box window, out Button close) =>
        window.Holding(CloseButton().CenteredAt(Anchor.TopRight, -14, -12).As(out close));

    /// <summary>
    /// A hidden screen that covers the scene: a back button, a heading and a row for counters along the top, and the body below them.
    /// </summary>
    public static Canvas Page(string name, string heading, out Button back, out Box counters, Component body) =>
        Box.Create(new Canvas { sortOrder = Depth.Page, modal = true, opaque = true, Enabled = false }, name).Holding(
            Backdrop("backdrops/hub"),
            Panel(Theme.Veil).Named("Veil").Fill(-2),
            Column(
                Row(
                    IconButton("icons/ui/arrow_left", Theme.Violet, 56).Named("Back").As(out back),
                    Heading(heading).Grow(),
                    Row().Named("Counters").As(out counters)).Spaced(16).Tall(60),
                body.Grow()).Spaced(14).Fill(new Insets(Theme.Margin, 12, Theme.Margin, 18)).FadingIn());
}
