namespace Ashvale.Game.Scenes;

public static partial class Kit
{
    private const int SliderNotches = 20;

    private static readonly Sound Flick = "ui/toggle";
    private static readonly Sound Tick = "ui/tick";

    /// <summary>A button with a text, named after it, as wide as the text needs unless it is stretched or sized.</summary>
    public static Button Button(string text, PanelStyle style, Art? icon = null) => Button(text, style, out _, icon);

    public static Button Button(string text, PanelStyle style, out Label label, Art? icon = null)
    {
        label = Outlined(text);
        return Button(style, icon is null ? Row(label) : Row(Icon(icon, 38), label)).Named(RichText.Strip(text));
    }

    /// <summary>A button around any row or column, which sinks with its face. It turns grey while it is not interactable.</summary>
    public static Button Button(PanelStyle style, Box content, float sidePadding = 20)
    {
        content.Named("Content").Aligned(Alignment.Center).Grow();
        var holder = Row(content).Named("Button").Padded(new Insets(sidePadding, 3, sidePadding, 3 + style.Lip)).Tall(Theme.ButtonHeight);
        var button = Pressable(holder.On(style), content);
        button.DisabledStyle = Theme.Grey with { Radius = style.Radius, Lip = style.Lip };
        return button;
    }

    /// <summary>A low button for sort keys, bulk modes and other lesser choices.</summary>
    public static Button SmallButton(string text, PanelStyle style, out Label label) =>
        Button(style with { Radius = 12, Lip = 4 }, Row(Outlined(text, 19).As(out label)), sidePadding: 12)
            .Named(RichText.Strip(text)).Tall(Theme.SmallButtonHeight);

    public static Button IconButton(Art icon, PanelStyle style, float size = 60) =>
        Button(style, Row(Icon(icon, size * 0.66f)), sidePadding: 0).Sized(size, size + 2);

    /// <summary>A square button with an icon and a caption across its foot, named after the caption.</summary>
    public static Button CaptionButton(Art icon, string caption, PanelStyle? style = null)
    {
        var button = Button(style ?? Theme.Violet, Row(Icon(icon, 48)).Padded(new Insets(Bottom: 6)), sidePadding: 0).Sized(70, 72);
        return button.Named(caption).Holding(Outlined(caption, 16).Sized(92, 20).CenteredAt(Anchor.Bottom, y: 3));
    }

    /// <summary>A green button with a currency's icon and a price; its <see cref="Control.content"/> holds the two.</summary>
    public static Button PriceButton(Resource resource, out Label price) =>
        Button(Theme.Green, Row(Icon(resource, 36), Outlined("", 25).Named("Price").Grow().As(out price)).Spaced(4), sidePadding: 12)
            .Named("Buy").Wide(170);

    /// <summary>One of a bar of tabs. The open tab is the one that is not interactable, and shows gold.</summary>
    public static Button TabButton(string text, Art? icon = null) => Button(text, Theme.Violet, icon).GoldWhenChosen();

    public static Button CloseButton() => IconButton("icons/ui/close", Theme.Red, 52).Named("Close");

    /// <summary>Makes a button of anything, such as a card or a slot. Its panel, if it has one, lightens under the pointer.</summary>
    public static Button Pressable(Component body, Box? content = null) =>
        body.Attach(new Button { face = body.Find<Panel>(), content = content }).Clicking();

    public static Toggle Switch(bool on = false)
    {
        var onLook = SwitchSide("On", Theme.Green, Anchor.Right);
        var offLook = SwitchSide("Off", Theme.Grey, Anchor.Left);
        var toggle = Box.Create(new Toggle { onLook = onLook.Owner, offLook = offLook.Owner, IsOn = on }, "Switch")
            .Sized(92, 42).Holding(onLook, offLook).Clicking();
        toggle.onClick.Bind(() => Flick.Play());
        return toggle;
    }

    public static Slider Slider(float min = 0, float max = 1, bool wholeNumbers = false)
    {
        var knob = Knob(36).At(Anchor.Center);
        var slider = Box.Create(new Slider { face = knob, handle = knob.Box, wholeNumbers = wholeNumbers }).Tall(44).Holding(
            Row(Bar(Theme.Gold, out var fill, height: 22).Grow()).Fill(Insets.Symmetric(10, 0)),
            Group("Track", knob).Fill(Insets.Symmetric(18, 0)));
        slider.fill = fill;
        slider.SetRange(min, max);
        int notch = 0;
        slider.onValueChanged.Bind(_ =>
        {
            int reached = (int)(slider.Fraction * SliderNotches);
            if (reached != notch && slider.Box.IsShown)
                Tick.Play();
            notch = reached;
        });
        return slider;
    }

    /// <summary>A line of a settings list, named after its caption: an icon, the caption, and a switch or button at the right.</summary>
    public static Box SettingRow(Art icon, string caption, Component control) =>
        Row(Icon(icon, 38), Title(caption).FontSize(22).Grow(), control).Named(caption).On(Theme.Well).Padded(14, 0).Tall(60);

    private static Panel Knob(float size) => Panel(Theme.Pill(Theme.Gold) with { Top = Color.White, Bottom = Palette.Muted, Outline = 3 })
        .Named("Knob").Sized(size);

    private static Panel SwitchSide(string name, PanelStyle colors, Anchor knobSide)
    {
        float inwards = 1 - 2 * knobSide.Min.X;
        return Panel(Theme.Pill(colors) with { Outline = 3 }).Named(name).Fill().Holding(
            Outlined(name.ToUpperInvariant(), 16).At(Anchor.Center, inwards * 17),
            Knob(36).At(knobSide, inwards * 3)
                .With(new EaseOutBackPosition { speed = 8, start = new(inwards * 53, 0, 0), end = new(inwards * 3, 0, 0) }));
    }

    private static T Clicking<T>(this T control) where T : Control => control.With(new PushButtonAudio { button = control });
}
