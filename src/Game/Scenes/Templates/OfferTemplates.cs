/*
 * Builds the store's cards and price buttons from the shared UI kit. Card lays out name, showcase
 * and description and passes those widgets out, so that each kind of offer can wire them to its
 * own purchase component. Price does the same for a button and its label, and a function supplies
 * the cost component for the currency. Cards hold no price themselves. The template names are keys
 * for the catalogue and must match it.
 */
namespace Ashvale.Game.Scenes.Templates;

/// <summary>The cards and price buttons that the store's catalogue names. A card is a column, and its price is added at its foot.</summary>
public static class OfferTemplates
{
    private const int MostAtOnce = 10;
    /// <summary>
    /// Bulk lays its slider over the description, so this height has to suit two lines of text and
    /// the slider alike.
    /// </summary>
    private const float NoteHeight = 42;

    private static readonly PanelStyle Plain = Theme.Frame(RARITY.Common) with
    {
        Top = Color.Hex("#6a4fb0"),
        Bottom = Color.Hex("#35275c"),
        RimColor = Color.Hex("#a58fe0"),
    };

    /// <summary>
    /// A property, so each reading makes new templates. Keep the result if the same ones are needed
    /// again.
    /// </summary>
    public static IEnumerable<Template> All =>
    [
        Offer("store/plain", Plain),
        Offer("store/rare", Theme.Frame(RARITY.Rare)),
        Offer("store/epic", Theme.Frame(RARITY.Epic)),
        Offer("store/legendary", Theme.Frame(RARITY.Legendary)),
        new("store/timed", Timed),
        Bulk("store/bulk_plain", Plain),
        Bulk("store/bulk_rare", Theme.Frame(RARITY.Rare)),
        Bulk("store/bulk_legendary", Theme.Frame(RARITY.Legendary)),
        new("store/ruby_price", () => Price(Resource.RUBY, RubyCost)),
        new("store/key_price", () =>
            Price(Resource.KEY, (button, text) => new StoreKeyCost { purchaseButton = button, costText = text })),
        new("store/fossil_price", () => Price(Resource.FOSSIL, FossilCost)),
    ];

    /// <summary>A lit alcove with rays, to stand goods in.</summary>
    private static Panel Showcase(PanelStyle ground, Art? art, out Image icon) => Kit.Panel(ground with { Shadow = 0, Radius = 12 })
        .Named("Showcase").Grow().Holding(
            Kit.Group("Light",
                Kit.Icon("effects/rays", 420).Colored(Color.White.WithAlpha(0.16f)).At(Anchor.Center),
                Kit.Glow(Color.White.WithAlpha(0.3f), 220)).Fill(6).Clipped(),
            Kit.Picture(art).Named("Icon").Fill(5).As(out icon));

    private static Template Offer(string template, PanelStyle ground) => new(template, () =>
        Card(ground, out var name, out var icon, out var desc)
            .With(new StorePurchase { nameText = name, iconImage = icon, descText = desc }).Owner);

    /// <summary>
    /// Starts as an ordinary card and then changes it: the God frame stays on the showcase, while
    /// the card behind takes the style of a chosen one.
    /// </summary>
    private static SceneObject Timed()
    {
        var card = Card(Theme.Frame(RARITY.God), out var name, out var icon, out var desc);
        card.Get<Panel>().style = Theme.ChosenCard;
        // The icon's parent is the showcase, which is how the countdown lands in its corner.
        // Wrapping the icon in another box inside Showcase would move the countdown along with it.
        icon.Owner.Parent!.Get<Box>().Holding(Kit.Pill(Theme.Gold, out var countdown).Named("Countdown").At(Anchor.BottomRight, 4, -4));
        return card.With(new TimedStorePurchase { nameText = name, iconImage = icon, descText = desc, countdownText = countdown }).Owner;
    }

    // The slider lies over the description, which only a locked offer shows.
    private static Template Bulk(string template, PanelStyle ground) => new(template, () =>
    {
        var card = Card(ground, out var name, out var icon, out var desc);
        // Slider and amount become children of the description label and fill it, so they take its
        // place without making the card taller.
        desc.Holding(Kit.Row(
            Kit.Slider(1, MostAtOnce, wholeNumbers: true).Named("Slider").Grow().As(out var slider),
            Kit.Outlined("x1", 22).Named("Amount").Wide(44).As(out var amount)).Spaced(2).Fill());
        var offer = card.Attach(
            new MultiStorePurchase { nameText = name, iconImage = icon, descText = desc, slider = slider, amountText = amount });
        // Bound only now, because the handler belongs to the offer, which in turn needed the
        // slider. Dragging then calls SetAmount with values from 1 to 10.
        slider.onValueChanged.Bind(offer.SetAmount);
        return card.Owner;
    });

    /// <summary>
    /// Name and description start without text and the showcase without a picture; the purchase
    /// component gets the widgets to fill them. The column is returned unfinished, so callers can
    /// still restyle it or attach to it.
    /// </summary>
    private static Box Card(PanelStyle ground, out Label name, out Image icon, out Label desc) => Kit.Column(
        Kit.Outlined("", 23).Named("Name").Tall(30).As(out name),
        Showcase(ground, null, out icon),
        Kit.Caption().Named("Description").FontSize(15).Centered().Tall(NoteHeight).As(out desc))
        .On(Theme.Card).Padded(new Insets(10, 6, 10, 10)).Spaced(2);

    /// <summary>
    /// The cost is made last, from the finished button and label, so the function may add more to
    /// the button, as the ruby and fossil prices do.
    /// </summary>
    private static SceneObject Price(Resource currency, Func<Button, Label, StorePurchaseCost> cost)
    {
        var tag = Kit.Row(Kit.Icon(currency, 32), Kit.Outlined("", 25).Named("Price").As(out var price)).Spaced(8);
        var button = Kit.Button(Theme.Green, Kit.Row(tag), sidePadding: 8).Named("Buy").Tall(50);
        return Kit.Column(button).With(cost(button, price)).Owner;
    }

    // Its press leads to more rubies when they are short, so it is only shown to be short.
    private static StoreRubyCost RubyCost(Button button, Label price)
    {
        // The cost has to exist before the shortfall display, whose function reads Total whenever
        // it is asked and so follows later changes in price.
        var cost = new StoreRubyCost { purchaseButton = button, costText = price };
        button.Attach(ShortfallShown.Of(button, price, Resource.RUBY, () => cost.Total));
        return cost;
    }

    private static StoreFossilCost FossilCost(Button button, Label price)
    {
        // Relies on Price having already given the button its content. The lock row starts
        // inactive, and its label goes to the cost component as the place for the reason.
        button.content!.Holding(
            Kit.Row(Kit.Icon("icons/ui/lock", 26), Kit.Outlined("", 19).As(out var reason)).Named("Lock").Spaced(6).Inactive());
        return new StoreFossilCost { purchaseButton = button, costText = price, lockText = reason };
    }
}
