/*
 * Creates a card for each wall, splits the cards into a classic and a premium page, and hands the
 * cards, tabs and total labels to one WallPopup. Card builds the look of a wall and its WallUI,
 * while Choice builds the button, whose three faces share one row. The popup is refreshed through
 * onOpen each time the window opens, and the hub button opens the window by enabling its events.
 * The labels for totals, bonuses and prices start empty here and are passed on to the components.
 */
using Ashvale.Game.Home.Upgrades;
using Ashvale.Game.Scenes.Goals;

namespace Ashvale.Game.Scenes.Hub;

/// <summary>The window of the wall's skins: a page of cards for each kind, under the totals of their bonuses.</summary>
public static class WallsScreen
{
    private const float CardHeight = 340;

    /// <summary>
    /// The with expression makes a changed copy, so the shared Theme.Well keeps its own colours.
    /// This sky is for classic walls and the next one for premium walls.
    /// </summary>
    private static readonly PanelStyle Dusk = Theme.Well with { Top = Color.Hex("#6c58b8"), Bottom = Color.Hex("#f0a583") };
    private static readonly PanelStyle Twilight = Theme.Well with { Top = Color.Hex("#2f5cb0"), Bottom = Color.Hex("#e29be6") };

    public static void AddTo(HubFrame hub)
    {
        WallUI[] cards = [.. GameDirectory.wall.wall.Select(Card)];
        Button[] tabs = [Kit.TabButton("Classic", "icons/ui/wall").Wide(220), Kit.TabButton("Premium", "icons/ui/crown").Wide(220)];
        // The split is by position, while Card decides by id. Both agree only if the directory
        // lists the classic walls first, with ids below NUM_CLASSIC. Fewer walls than NUM_CLASSIC
        // would make the ranges throw.
        Canvas[] pages = [Page(cards[..WallData.NUM_CLASSIC]), Page(cards[WallData.NUM_CLASSIC..])];
        var window = Kit.Window("Walls", 1152, out _,
            Kit.Row(tabs).Holding(Kit.Spacer(), Total(Resource.GOLD, "Gold", out var gold))
                .Holding(Total(Resource.ELIXIR, "Elixir", out var elixir)),
            Kit.Group("Pages", pages).Tall(CardHeight),
            Kit.Caption("Every wall you own adds its bonus. The one you equip is the one you defend.").Centered())
            .At(Anchor.Center, y: 0);
        var events = GoalParts.Board("Wall window", window, Kit.ResourceBar(Resource.RUBY, 150));

        var popup = hub.Add(events).Attach(new WallPopup
        {
            button = tabs,
            canvas = pages,
            goldBonusText = gold,
            elixirBonusText = elixir,
            wallUI = cards,
            confirmationPopup = hub.Confirmation,
            purchasePopup = hub.Purchase,
            equipAudio = events.Attach(new AudioSourceClip { audioClip = "ui/drop" }),
            unlockAudio = events.Attach(new AudioSourceClip { audioClip = "rewards/wall_build" }),
            notif = hub.AddButton("icons/ui/wall", "Walls", events.Enable).Bubble(new NotificationBubble()),
        });
        // Bound only now because the popup is itself attached to these events and needs the
        // finished cards and tabs.
        events.onOpen.Bind(popup.OnOpenPopup);
        // The tab index is also the page index, so tabs and pages must be listed in the same
        // order: 0 is classic and 1 is premium.
        foreach (var (page, tab) in tabs.Index())
            tab.OnClick(() => popup.OnTab(page));
    }

    private static Canvas Page(WallUI[] cards) =>
        Box.Create(new Canvas(), "Page").Fill().Holding(Kit.Row(cards).Spaced(8).Fill()).FadingIn();

    private static Box Total(Resource resource, string name, out Label total) =>
        Kit.Row(Kit.Icon(resource), Kit.Caption(name).Grow(), Kit.Title().Named("Total").Colored(Palette.Of(resource)).As(out total))
            .Named($"{name} bonus").On(Theme.Well).Padded(14, 0).Sized(220, 58);

    /// <summary>
    /// Besides the picture and texts, this sets when a wall's button looks short of rubies. The
    /// check passes while the ruby face is inactive, so a wall that is owned or not sold at the
    /// moment does not look short. With the face active, having exactly the cost is enough: 300
    /// rubies cover a cost of 300.
    /// </summary>
    private static WallUI Card(WallContent wall)
    {
        // Chooses the sky here and the colour of the active bonus below: gold for classic walls,
        // elixir for premium ones, matching the two totals at the top of the window.
        bool classic = wall.id < WallData.NUM_CLASSIC;
        var card = Kit.Column(
            Kit.Panel(classic ? Dusk : Twilight).Named("Sky").Tall(156).As(out var sky).Holding(
                Kit.Icon(wall.icon, 144).At(Anchor.Bottom, y: 2).As(out var icon),
                Kit.Icon("icons/ui/lock", 32).At(Anchor.TopRight, -4, -5).As(out var padlock)),
            Kit.Title(wall.wallRichText).Named("Name").FontSize(21).Centered().Wrapped().Grow(),
            Kit.Title().Named("Bonus").FontSize(20).Centered().Tall(28).As(out var bonus),
            Choice().As(out var choice));
        var entry = card.Named($"Wall {wall.id}").On(Theme.Card).Padded(10, 10).Spaced(5).Tall(CardHeight).Grow().Attach(new WallUI
        {
            wall = wall,
            icon = icon,
            image = sky,
            inactiveColor = new Color(0.55f, 0.55f, 0.65f),
            lockImage = padlock,
            goldBonusText = bonus,
            bonusActiveColor = Palette.Of(classic ? Resource.GOLD : Resource.ELIXIR),
            bonusInactiveColor = Palette.Muted,
            button = choice,
        });
        // The wall's own action is bound first, then a bump of its icon, which follows the press
        // whatever the action did.
        choice.button.OnClick(entry.OnButtonClick).OnClick(Kit.Bump(icon, 1.12f).OnLerp);

        // A wall on sale for rubies looks short while the wallet is; a press still asks, with the shortfall shown there too.
        choice.button.Attach(new ShortfallShown
        {
            button = choice.button,
            price = choice.costText,
            affordable = () => !choice.costText.Owner.Parent!.Active || GameData.resource.data.GetResource(Resource.RUBY) >= wall.cost,
        });
        return entry;
    }

    /// <summary>
    /// The button holds three faces side by side: a plain text with an icon, a ruby price, and an
    /// opening day with a padlock. The plain icon starts empty, and the looks passed to
    /// WallUIButton pair a style with an icon for equipping, equipped and taking.
    /// </summary>
    private static WallUIButton Choice()
    {
        var button = Kit.Button(
            Theme.Green,
            Kit.Row(
                Side(Kit.Icon(null, 30).As(out var plainIcon), out var plain),
                Side(Kit.Icon(Resource.RUBY, 32), out var cost),
                Side(Kit.Icon("icons/ui/lock", 26), out var day)),
            sidePadding: 6).Named("Choose").Tall(58);
        return button.Attach(new WallUIButton
        {
            button = button,
            plainText = plain,
            plainIcon = plainIcon,
            costText = cost,
            dayText = day,
            equipLook = new(Theme.Violet, "icons/ui/shield"),
            equippedLook = new(Theme.Gold, "icons/ui/ok"),
            takeLook = new(Theme.Green, "icons/ui/gift"),
            lockedSprite = Theme.Grey,
        });

        // The label has to stay a direct child of this row: Card looks at the active state of the
        // price label's parent to tell whether the ruby face is in use. An extra box between them
        // would change what that check sees.
        static Box Side(Image icon, out Label text) => Kit.Row(icon, Kit.Outlined("", 22).As(out text)).Spaced(5);
    }
}
