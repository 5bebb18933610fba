/*
 * Builds what the player sees of a rewind: the card with its button, the window that asks for
 * confirmation, the perk cards and the banner. Card creates the PrestigeManager, builds the window
 * around it and makes the card's button open that window; only the window's Confirm button calls
 * OnPrestige. The perk cards are built first by the caller and passed to Card. After Card returns,
 * the skills screen still has to set the manager's skillTab and elixirResourceBar.
 */
namespace Ashvale.Game.Scenes.Hub;

/// <summary>The rewind's card on the skills tab, the window it opens, its banner and the cards of its perks.</summary>
public static class RewindScreen
{
    /// <summary>
    /// The banner's whole life. Both the fade and the destruction are timed from it, so they end
    /// together.
    /// </summary>
    private const float BannerSeconds = 2.4f;

    private static readonly Template Banner = new("Rewind banner", () => BuildBanner().Owner);

    /// <summary>
    /// The stats and spell tabs are looked up in the hub while the card is being built, so they
    /// have to be added before this is called.
    /// </summary>
    public static PrestigeManager Card(HubFrame hub, PerkUI[] perks)
    {
        // The gain and the padlock are two faces of one button. Both are handed to the manager, as
        // skillPointsGo and lockedGo, so it can show the one that applies.
        var gain = Kit.Amount(Resource.ELIXIR, out var gainText, size: 24);
        var padlock = Kit.Row(Kit.Icon("icons/ui/lock", 28), Kit.Outlined("", 21).As(out var unlockDay)).Spaced(4);
        var card = Kit.Row(
            Kit.Icon("icons/ui/rewind", 64),
            Kit.Lines(
                Kit.Title("Rewind"),
                Kit.Caption().Named("Days").Colored(Palette.Cream).Wrapped(false).As(out var days),
                Kit.Caption().Named("Rewinds").FontSize(16).Wrapped(false).As(out var rewinds)),
            Kit.Button(Theme.Violet, Kit.Row(gain, padlock), sidePadding: 10).Named("Rewind").Wide(164).As(out var button));
        var manager = card.On(Theme.Card).Padded(14, 4).Attach(new PrestigeManager
        {
            statTab = hub.Get<StatsTab>(),
            spellTab = hub.Get<SpellTab>(),
            canvas = hub.Add(Kit.Layer("Banners", Depth.Window)).Owner,
            prestigeAnim = Banner,
            prestigeButton = button,
            dayText = days,
            formula = CatalogueSet.Shipped.economy,
            skillPointsGo = gain.Owner,
            skillPointsText = gainText,
            lockedGo = padlock.Owner,
            dayUnlockText = unlockDay,
            prestigeAudio = card.Attach(new AudioSourceClip { audioClip = "rewards/rewind" }),
            rewindsText = rewinds,
            perk = perks,
        });
        // Looked up inside a link, unlike the two tabs above, because the HeadstartManager is
        // created by the settings screen and need not exist yet.
        hub.Link(() => manager.headstartManager = hub.Get<HeadstartManager>());
        // Opens the window only. Nothing is rewound until the player confirms there.
        button.OnClick(hub.Add(Window(hub, manager)).canvasEvent.Enable);
        return manager;
    }

    /// <summary>
    /// Lays out empty labels and leaves their text to the PerkUI, which gets the perk and the three
    /// labels. The card is named after the perk's id.
    /// </summary>
    public static PerkUI PerkCard(PerkContent perk)
    {
        var card = Kit.Row(
            Kit.IconWell(perk.icon, out _, 66),
            Kit.Lines(
                Kit.Row(
                    Kit.Title().FontSize(20).Grow().As(out var value),
                    Kit.Caption().Named("Next").FontSize(14).Wrapped(false).As(out var next)).Spaced(6).Tall(26),
                Kit.Caption().FontSize(15).Tall(38).As(out var description)));
        return card.Named(perk.id.ToString()).On(Theme.Panel with { RimColor = Palette.Blue.WithAlpha(0.6f), Rim = 2 }).Padded(12, 4)
            .Tall(88).Grow()
            .Attach(new PerkUI { perk = perk, perkText = value, perkNext = next, perkDesc = description });
    }

    /// <summary>
    /// Takes the manager because the popup works on it, so the manager has to be created first. The
    /// caller opens the window through the popup's canvasEvent.
    /// </summary>
    private static PrestigePopup Window(HubFrame hub, PrestigeManager manager)
    {
        var window = Kit.Window("Rewind", 720, out _,
            Kit.Row(
                Kit.Icon("icons/ui/rewind", 104),
                Kit.Lines(
                    Kit.Title().Named("Day").FontSize(34).As(out var day),
                    Kit.Body().FontSize(20).LeftAligned().As(out var description))).Spaced(20),
            Kit.Row(
                Ledger("Starts over", Palette.Red,
                    Balance(Resource.GOLD, out var gold),
                    Entry("icons/ui/stats", Kit.Title("Stat levels")),
                    Entry("icons/ui/day", Kit.Title("The day"))).Grow(),
                Ledger("Stays with you", Palette.Green, Kit.Grid(2, 36,
                    Balance(Resource.ELIXIR, out var elixir), Balance(Resource.RUBY, out var rubies),
                    Balance(Resource.CRATE, out var crates), Balance(Resource.TICKET, out var tickets),
                    Balance(Resource.KEY, out var keys), Balance(Resource.FOSSIL, out var fossils))).Grow(1.5f)),
            Kit.Row(
                Kit.Row(Kit.Title("You gain").FontSize(22), Kit.Amount(Resource.ELIXIR, out var gain, size: 30).Named("Gain"))
                    .On(Theme.Well).Padded(16, 0).Aligned(Alignment.Center).Grow(),
                Kit.Button("Rewind", Theme.Red, "icons/ui/rewind").Named("Confirm").Wide(210).As(out var confirm))).Closable(out var close);

        var events = Kit.Overlay("Rewind window", Depth.Window, window).Events().Audible();
        // The balance labels were created without text and are passed on here, each to the field
        // of its own resource. A new balance needs both an entry in a ledger and a field here.
        var popup = events.Attach(new PrestigePopup
        {
            prestige = manager,
            goldText = gold,
            rubyText = rubies,
            crateText = crates,
            ticketText = tickets,
            elixirText = elixir,
            keyText = keys,
            fossilText = fossils,
            elixirGainText = gain.Colored(Palette.Pink),
            stageText = day,
            descText = description,
            confirmationPopup = hub.Confirmation,
            canvasEvent = events,
        });
        // Runs at each opening, so the popup can bring its labels up to date with what the player
        // owns at that moment.
        events.onOpen.Bind(popup.OnCanvasEnabled);
        confirm.OnClick(popup.OnPrestige);
        close.OnClick(events.Disable);
        return popup;
    }

    /// <summary>
    /// The heading goes in first and the entries follow in the order given. An entry can be any
    /// component, which is how one ledger takes single lines and the other a whole grid.
    /// </summary>
    private static Box Ledger(string heading, Color color, params ReadOnlySpan<Component> entries) =>
        Kit.Column(Kit.Title(heading).FontSize(20).Colored(color)).Holding(entries).On(Theme.Well).Padded(18, 12);

    /// <summary>
    /// Icon, colour and name all follow from the resource, so a caller names it once and keeps only
    /// the label for the amount.
    /// </summary>
    private static Box Balance(Resource resource, out Label amount) =>
        Entry(Kit.IconOf(resource), Kit.Title().Colored(Palette.Of(resource)).As(out amount)).Named(resource.ToString());

    private static Box Entry(Art icon, Label text) => Kit.Row(Kit.Icon(icon, 36), text.FontSize(22).Grow());

    private static Box BuildBanner()
    {
        var band =
            Kit.Panel(Theme.Strip with { Top = Color.Hex("#2f74e0e6"), Bottom = Color.Hex("#472b8fe6"), Rim = 3, RimColor = Palette.Blue });
        // The band is 20 wider than the largest screen, more than its two side rims of 3 together,
        // so it can run off both sides without showing its ends.
        var banner = Kit.Group("Banner",
            band.Sized(Screen.Largest.X + 20, 150),
            Kit.Icon("effects/rays", 640).Colored(Palette.Blue.WithAlpha(0.5f)).With(new Rotator { rotationSpeed = 70 }),
            Kit.Row(Kit.Icon("icons/ui/rewind", 116), Kit.Outlined("", 84).Gilded()).Spaced(24).With(new EaseOutBackScale { time = 0.6f }));
        // The fade starts at 2.4 - 0.5 = 1.9 seconds and lasts 0.5, so the banner has just
        // vanished when TimedDestroy removes it at 2.4.
        Kit.Fade(banner.Untouchable(), 0.5f, delay: BannerSeconds - 0.5f, fadeIn: false).onActivate = true;
        return banner.With(new TimedDestroy { timeBeforeDestroy = BannerSeconds });
    }
}
