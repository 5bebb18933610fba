namespace Ashvale.Game.Scenes;

public static partial class Kit
{
    private const float PopupWidth = 660;

    public static ConfirmationPopup ConfirmationPopup()
    {
        var confirm = Button("OK", Theme.Green, out var verb, "icons/ui/ok").Named("Confirm");
        var events = Popup("Confirmation", confirm, out var header, out var text, out var emblem, out var cancel);
        var popup = events.Attach(new ConfirmationPopup
        {
            canvasEvent = events,
            headerText = header,
            descText = text,
            confirmButton = confirm,
        });
        confirm.OnClick(popup.OnConfirmation);
        popup.onAsk.Bind(isQuestion =>
        {
            var topic = PopupTopic.Of(header.Text);
            emblem.Art = topic?.Emblem ?? (isQuestion ? "icons/ui/help" : "icons/ui/info");
            (verb.Text, confirm.face!.style) = isQuestion && topic is not null ? (topic.Verb, topic.Colors) : ("OK", Theme.Green);
            cancel.Owner.Active = isQuestion;
        });
        return popup;
    }

    /// <summary>Bind <see cref="PurchasePopup.onPurchaseFail"/> to what a player who is short of rubies should see.</summary>
    public static PurchasePopup PurchasePopup()
    {
        Image[] icons = [.. CurrencyIcons.Select(art => Picture(art).Fill())];
        var offer = Row(Outlined().As(out var verb), Group("Currency", icons).Sized(40), Outlined().Named("Price").As(out var price));
        var buy = Button(Theme.Green, offer.Spaced(8)).Named("Buy");
        var events = Popup("Purchase", buy, out var header, out var text, out var emblem, out _);
        var popup = new PurchasePopup
        {
            canvasEvent = events,
            headerText = header,
            descText = text,
            costText = price,
            resourceImage = icons,
        };
        // A press without the price leads to more of the currency, so the button only looks short.
        buy.OnClick(popup.OnPurchase).Attach(new ShortfallShown { button = buy, price = price, affordable = () => popup.IsAffordable });
        popup.onPurchase.Bind(events.Attach(new AudioSourceClip { audioClip = "ui/purchase" }).Play);
        popup.onAsk.Bind(() =>
        {
            var topic = PopupTopic.Of(header.Text);
            (emblem.Art, verb.Text) = (topic?.Emblem ?? "icons/ui/store", topic?.Verb ?? "Buy");
        });
        return events.Attach(popup);
    }

    /// <summary>Lets a canvas be opened and closed with events. It starts closed.</summary>
    public static CanvasEvents Events(this Canvas canvas)
    {
        canvas.Enabled = false;
        return canvas.Attach(new CanvasEvents());
    }

    /// <summary>Gives the opening and closing of a window their sounds.</summary>
    public static CanvasEvents Audible(this CanvasEvents events)
    {
        events.onOpen.Bind(events.Attach(new AudioSourceClip { audioClip = "ui/popup_open" }).Play);
        events.onClose.Bind(events.Attach(new AudioSourceClip { audioClip = "ui/popup_close" }).Play);
        return events;
    }

    /// <summary>A closed page of a <see cref="TabsHandler"/>, which fills its parent.</summary>
    public static CanvasEvents TabPage(string name, Component body) =>
        Box.Create(new Canvas(), name).Fill().Holding(body.Fill()).FadingIn().Events();

    /// <summary>Ties tab buttons to their pages.</summary>
    public static T Tabs<T>(this T handler, params (Button Button, CanvasEvents Page)[] tabs) where T : TabsHandler
    {
        handler.tabList = [.. tabs.Select((tab, index) => tab.Button.OnClick(() => handler.SetTab(index)))];
        handler.contentList = [.. tabs.Select(tab => tab.Page)];
        return handler;
    }

    /// <summary>A tap on the target shows a text beside it, above by default, for a while or until the next press elsewhere.</summary>
    public static T Tooltip<T>(this T target, string text, Anchor? side = null, float width = 300) where T : Component =>
        target.Tooltip(Body(text), side, width);

    public static T Tooltip<T>(this T target, Label text, Anchor? side = null, float width = 300) where T : Component
    {
        var trigger = target.Attach(new TooltipTrigger());
        var (window, expiry) = Bubble(target, "Tooltip", text, side, width, trigger.timeout);
        trigger.onTrigger.Bind(window.ShowPopup);
        trigger.onTrigger.Bind(expiry.RunEvent);
        trigger.onHide.Bind(window.HidePopup);
        return target;
    }

    /// <summary>
    /// A bubble beside the target, above by default, that the returned action shows for a few seconds or until the next press
    /// elsewhere: it tells how a thing is done when the player tried another way.
    /// </summary>
    public static Action Hint(Component target, string text, Anchor? side = null, float width = 300, float seconds = 2.5f)
    {
        var (window, expiry) = Bubble(target, "Hint", Body(text).Centered(), side, width, seconds);
        return () =>
        {
            window.ShowPopup();
            expiry.RunEvent();
        };
    }

    private static (PopupWindow Window, DelayedEvent Expiry) Bubble(
        Component target, string name, Label text, Anchor? side, float width, float seconds)
    {
        var anchor = side ?? Anchor.Top;
        var away = (anchor.Middle - new Vector2(0.5f)) * 2 * Theme.Gap;
        var bubble = Column(text.FontSize(18)).Named(name).On(Theme.Window with { Radius = 16, Shadow = 5 }).Padded(16, 12)
            .Wide(width).At(anchor, away.X, away.Y).Untouchable().Inactive().With(new Canvas { sortOrder = Depth.Flying });
        bubble.Pivot = Vector2.One - anchor.Middle;
        var window = bubble.Attach(new PopupWindow());
        target.Holding(bubble);
        var expiry = target.Attach(new DelayedEvent { delay = seconds });
        expiry.boundEvent.Bind(window.HidePopup);
        return (window, expiry);
    }

    private static Box Message(Art? art, out Image emblem, out Label text) => Row(
        Group("Emblem", Glow(Palette.Violet.WithAlpha(0.4f), 150), Icon(art, 92).At(Anchor.Center).As(out emblem)).Sized(104),
        Body().Named("Message").FontSize(24).Grow().As(out text)).On(Theme.Well).Spaced(14).Padded(22, 14);

    private static CanvasEvents Popup(string name, Button accept, out Label header, out Label text, out Image emblem, out Button cancel)
    {
        var window = Window("", PopupWidth, out header,
            Message(null, out emblem, out text),
            Row(Button("Cancel", Theme.Violet, "icons/ui/close").Grow().As(out cancel), accept.Grow()).Spaced(16));
        var events = Overlay(name, Depth.Popup, window).Events().Audible();
        cancel.OnClick(events.Disable);
        return events;
    }
}
