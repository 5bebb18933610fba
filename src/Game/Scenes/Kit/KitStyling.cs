namespace Ashvale.Game.Scenes;

/// <summary>Changes to a part of the <see cref="Kit"/>, chained where it is built.</summary>
public static class KitStyling
{
    /// <summary>Lays a row, column or group on a panel.</summary>
    public static T On<T>(this T self, PanelStyle style) where T : Component => self.With(new Panel { style = style });

    /// <summary>Lets the pointer through to whatever is beneath, as a hint or a counter over the field should.</summary>
    public static T Untouchable<T>(this T self) where T : Component
    {
        (self.Find<CanvasGroup>() ?? self.Attach(new CanvasGroup())).catchesPointer = false;
        return self;
    }

    /// <summary>Fades up whenever its canvas is shown.</summary>
    public static T FadingIn<T>(this T self) where T : Component =>
        self.With(new FadeEntrance { group = self.Find<CanvasGroup>() ?? self.Attach(new CanvasGroup()) });

    public static Button OnClick(this Button button, Action action)
    {
        button.onClick.Bind(action);
        return button;
    }

    /// <summary>Adds the sound of what the button does to that of its click.</summary>
    public static Button Sounding(this Button button, Sound sound) => button.OnClick(() => sound.Play());

    /// <summary>For one of a set of choices, where the chosen one is the one that is not interactable.</summary>
    public static Button GoldWhenChosen(this Button button)
    {
        button.DisabledStyle = Theme.Gold with { Radius = button.face!.style.Radius, Lip = button.face.style.Lip };
        return button;
    }

    /// <summary>An outline keeps its proportion to the letters.</summary>
    public static Label FontSize(this Label label, float size)
    {
        var style = label.Style;
        float factor = MathF.Pow(size / style.Size, 0.75f);
        return label.Restyled(style with { Size = size, Outline = style.Outline * factor, Shadow = style.Shadow * factor });
    }

    public static Label LeftAligned(this Label label) => label.Restyled(label.Style with { Align = TextAlign.Left });

    public static Label Centered(this Label label) => label.Restyled(label.Style with { Align = TextAlign.Center });

    public static Label RightAligned(this Label label) => label.Restyled(label.Style with { Align = TextAlign.Right });

    public static Label TopAligned(this Label label) => label.Restyled(label.Style with { VerticalAlign = TextVerticalAlign.Top });

    /// <summary>With wrapping off, a text that is too long shrinks at once.</summary>
    public static Label Wrapped(this Label label, bool wrap = true) => label.Restyled(label.Style with { Wrap = wrap });

    public static Label Gilded(this Label label)
    {
        label.Gradient = Theme.GoldLetters;
        return label.Colored(Color.White);
    }

    private static Label Restyled(this Label label, TextStyle style)
    {
        label.Style = style;
        return label;
    }
}
