/*
 * Builds the window that asks whether to ascend a hero, and returns the AscensionPopup that fills
 * it. AddTo sets a column of names beside two columns of values made by Side, with the question
 * above and the stock and buttons below. The labels start blank and are handed to the popup, as is
 * the celebration, which the caller builds.
 */
namespace Ashvale.Game.Scenes.Hub.Heroes;

/// <summary>The window that sets a hero beside what an ascension would make of it.</summary>
public static class AscensionWindow
{
    /// <summary>
    /// The names and the values are separate columns without spacing, so lines match up only
    /// because each has this height.
    /// </summary>
    private const float LineHeight = 38;

    public static AscensionPopup AddTo(HubFrame hub, HelperTab tab, LerpComponent celebration)
    {
        var names = Kit.Column(
            Name("Stars", "icons/ui/star"), Name("Level", "icons/ui/upgrade"), Name("Damage", "icons/ui/damage"),
            Name("Cooldown", "icons/ui/clock"), Name("DPS", "icons/ui/swords"), Name("Idle damage", "icons/ui/idle")).Spaced(0);
        var comparison = Kit.Row(
            names.Wide(180),
            Side("Before", Palette.Cream, out var before),
            Kit.Icon("icons/ui/play", 34).Colored(Palette.Green),
            Side("After", Palette.Green, out var after)).On(Theme.Well).Padded(20, 12);
        var price = Kit.Row(
            Kit.Outlined("Ascend"), Kit.Icon(null, 42).As(out var catalyst), Kit.Outlined("", 28).Named("Price").As(out var cost));
        var window = Kit.Window("", 660, out var header,
            Kit.Body().Named("Question").FontSize(26).As(out var question),
            comparison,
            Kit.Body().Named("Stock").FontSize(19).Colored(Palette.Muted).As(out var stock),
            Kit.Row(
                Kit.Button("Cancel", Theme.Violet, "icons/ui/close").Grow().As(out var cancel),
                Kit.Button(Theme.Green, price).Named("Confirm").Grow().As(out var confirm)).Spaced(16));

        // One step above Depth.Window, where the hero page opens, so that this window lies over
        // the page that leads to it.
        var events = Kit.Overlay("Ascension", Depth.Window + 1, window).Events().Audible();
        // The IdleProgressionManager is looked up at once, so it has to be in the hub before AddTo
        // is called.
        var popup = events.Attach(new AscensionPopup
        {
            directory = CatalogueSet.Shipped.catalyst,
            canvasEvent = events,
            idle = hub.Get<IdleProgressionManager>(),
            headerText = header,
            descText = question,
            brewImage = catalyst,
            costText = cost,
            stockText = stock,
            before = before,
            after = after,
            ascensionLerp = celebration,
            ascensionAudio = events.Attach(new AudioSourceClip { audioClip = "rewards/ascend" }),
            tab = tab,
        });
        popup.onPurchaseFail.Bind(events.Attach(new AudioSourceClip { audioClip = "ui/denied" }).Play);
        // Only Cancel closes the window directly. Confirm leaves that to the popup, which holds
        // the window's events, so a failed purchase need not shut it.
        confirm.OnClick(popup.OnPurchase);
        cancel.OnClick(events.Disable);
        return hub.Add(popup);
    }

    private static Box Name(string text, Art icon) =>
        Kit.Row(Kit.Icon(icon, 28), Kit.Title(text).FontSize(21).Colored(Palette.Muted)).Tall(LineHeight);

    private static Box Side(string name, Color color, out AscensionPopup.Stats stats)
    {
        stats = new(
            HeroParts.LitStars(30).Tall(LineHeight), Value("Level"), Value("Damage"), Value("Cooldown"), Value("DPS"), Value("Idle"));
        // This order has to match the column of names in AddTo, since nothing else ties a value to
        // its name.
        return Kit.Column(stats.star, stats.level, stats.damage, stats.cooldown, stats.dps, stats.idle).Named(name).Spaced(0).Grow();

        Label Value(string name) => Kit.Title().Named(name).FontSize(24).Centered().Colored(color).Tall(LineHeight);
    }
}
