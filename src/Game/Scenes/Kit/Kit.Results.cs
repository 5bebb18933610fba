namespace Ashvale.Game.Scenes;

// The parts of the screens that end a battle.
public static partial class Kit
{
    private const int SplashCoins = 26;

    private static readonly Sound Lament = "battle/defeat";
    private static readonly Sound Revival = "battle/revive";

    /// <summary>The overlay of a result. It darkens towards the top, where the crest stands over the battle's heading.</summary>
    public static Canvas ResultOverlay(string name, params ReadOnlySpan<Component> children)
    {
        var dark = Theme.Scrim.Top.WithAlpha(1);
        var shade = Column(Panel(new PanelStyle(dark)).Tall(110), Panel(new PanelStyle(dark, dark.WithAlpha(0))).Tall(220));
        return Overlay(name, Depth.Window, [shade.Spaced(-1).At(Anchor.TopEdge, y: 2).FadingIn(), .. children]);
    }

    /// <summary>A window under a crest, with a gold ribbon for a triumph and a red one for a fall.</summary>
    public static Box ResultWindow(string title, bool triumph, params ReadOnlySpan<Component> body)
    {
        var window = Window(title, 700, out var header, body).At(Anchor.Center, y: -62);
        header.FontSize(36).Owner.Parent!.Get<Image>().Art = triumph ? "interface/ribbon_gold" : "interface/ribbon_red";

        var crest = Picture(triumph ? "backdrops/crest_victory" : "backdrops/crest_defeat").Named("Crest").At(Anchor.Top, y: 178);
        window.Holding(crest);
        crest.Owner.SiblingIndex = 0;
        return window;
    }

    /// <summary>Slowly turning light to stand a window in front of.</summary>
    public static Image Sunburst(Color color) => Icon("effects/rays", 1100).Named("Rays").Colored(color).At(Anchor.Center, y: 130)
        .With(new Rotator { timeScale = false, rotationSpeed = -8 });

    /// <summary>A caption with a value that pops in when its object is activated.</summary>
    public static Box ResultRow(Art icon, string caption, out Label value) =>
        SettingRow(icon, caption, Outlined("", 28).Named("Value").Colored(Palette.Gold).PoppingIn().As(out value));

    /// <summary>An amount won, hidden until it is revealed.</summary>
    public static Box Reward(Resource resource) =>
        Amount(resource, out _, 34).Named(resource.ToString()).At(Anchor.Center).PoppingIn().Inactive();

    /// <summary>The gold-rimmed row of a battle's winnings, with its caption on its upper edge.</summary>
    public static Box LootCard(string caption, params ReadOnlySpan<Component> parts)
    {
        var tag = Pill(Theme.Gold, out var label, caption).Padded(18, 0).Tall(30).CenteredAt(Anchor.Top, y: -2);
        label.FontSize(19);
        return Column(Row(parts).Holding(tag).On(Theme.ChosenCard).Padded(new Insets(18, 10, 18)).Tall(102)).Padded(new Insets(Top: 8));
    }

    /// <summary>The button that takes the winnings a second time, and what shows in its place afterwards.</summary>
    public static Box DoubleOffer(out Button button, out Label doubled, out CoinSplash splash)
    {
        var offer = Group(
            "Offer",
            Button("Double it", Theme.Green, "icons/ui/gift").Named("Double").Wide(200).At(Anchor.Center).As(out button),
            Outlined("Doubled!", 32).Named("Doubled").Gilded().At(Anchor.Center).PoppingIn().Inactive().As(out doubled),
            CoinSplash().As(out splash)).Wide(200);

        // A handful of coins, and then the stragglers as the fountain comes down.
        var source = offer.Attach(new AudioSource { clip = "rewards/coins" });
        var chink = offer.Attach(new AudioSourceClip { audioClip = "pickups/gold", volume = 0.5f });
        var stragglers = offer.Attach(new AudioSourceRepeat { toRepeat = chink, delay = 0.5f, repeatCount = 5, timeBetweenRepeats = 0.1f });
        button.OnClick(offer.Attach(new AudioSourceList { audioSource = source, list = [stragglers] }).Play);
        return offer;
    }

    /// <summary>The sound with which a screen's lines appear.</summary>
    public static AudioSourceClip PopSound(this Canvas screen) => screen.Attach(new AudioSourceClip { audioClip = "ui/text_pop" });

    /// <summary>Gives the opening of a screen the sound of a lost battle.</summary>
    public static CanvasEvents Lamenting(this CanvasEvents events)
    {
        events.onOpen.Bind(() => Lament.Play());
        return events;
    }

    /// <summary>Wires a defeat screen's revive button, whose caption counts the revives that are left.</summary>
    public static void OfferRevives(this DefeatScreenHandler screen, Label caption)
    {
        screen.canvasEvent.onOpen.Bind(() => caption.Text = $"Revive ({screen.maxRevives - DefeatScreenHandler.reviveCount} left)");
        screen.reviveButton.OnClick(screen.OnRevive).OnClick(() => Revival.Play());
    }

    /// <summary>A fountain of coins that plays in front of its window each time it is activated.</summary>
    public static CoinSplash CoinSplash() =>
        Layer("Coins", Depth.Flying, [.. Enumerable.Range(0, SplashCoins).Select(i => Icon(Resource.GOLD, 30 + i % 4 * 6))])
            .Untouchable().Attach(new CoinSplash()).Inactive();

    /// <summary>Springs up from nothing each time its object is activated.</summary>
    public static T PoppingIn<T>(this T self) where T : Component => self.With(new EaseOutBackScale { time = 0.3f });

    /// <summary>An unseen button over the whole of its parent.</summary>
    public static Button TapCatcher(Action onTap) =>
        Panel(new PanelStyle(Color.Clear)).Named("Anywhere").Fill().Attach(new Button()).OnClick(onTap);

    /// <summary>A line that invites a tap and throbs, on real time.</summary>
    public static Label Prompt(string text, float size) =>
        Outlined(text, size).Named("Hint").With(new ScaleBobber { bobRate = 3.5f, bobScale = 0.035f });

    /// <summary>The popup that offers a bonus beside the plain way on.</summary>
    public static AdvertisementPopup OfferPopup(string plainChoice, string bonusChoice)
    {
        var canvas = Overlay("Offer", Depth.Popup, Window(
            "",
            PopupWidth,
            out var header,
            Message("icons/ui/gift", out _, out var text),
            Row(
                Button(plainChoice, Theme.Violet).Named("Plain").Grow().As(out var plain),
                Button(bonusChoice, Theme.Green, IconOf(Resource.GOLD)).Named("Bonus").Grow().As(out var bonus))).Closable(out var close));
        var popup = canvas.Attach(new AdvertisementPopup { canvasEvent = canvas.Events().Audible(), headerText = header, descText = text });
        plain.OnClick(popup.OnConfirmation);
        bonus.OnClick(popup.OnAdvertisement);
        close.OnClick(popup.OnClose);
        return popup;
    }
}
