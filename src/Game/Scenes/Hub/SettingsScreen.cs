/*
 * Builds the settings window and the hub button that opens it. AddTo puts together the switches,
 * the cloud button, the website link and the wipe card, and adds a row of testing aids in
 * development only. Wipe also creates the HeadstartManager, which serves three users: the wipe
 * itself, the day skipping among the testing aids, and the rewind card, which looks it up in the
 * hub.
 */
using Ashvale.Game.Scenes.Services;
using Ashvale.Game.Scenes.Templates;

namespace Ashvale.Game.Scenes.Hub;

/// <summary>The hub's settings: the switches, the cloud, the link, the data wipe and, for developers, the testing aids.</summary>
public static class SettingsScreen
{
    public static void AddTo(HubFrame hub)
    {
        var version = Kit.Caption().Named("Version").RightAligned();
        version.With(new VersionNumberText { text = version });
        // Wipe runs as part of this expression and yields headstart, which the testing aids below
        // need, so they can only be added afterwards.
        var window = Kit.Window("Settings", 860, out _,
            SettingsSwitches.Build(hub.Root, dimmer: null),
            Kit.Row(CloudScreens.ConnectButton().Sized(280, 56).As(out var connect), Link(hub).Tall(56), Kit.Lines(Address(), version)),
            Wipe(hub, out var headstart)).Spaced(Theme.Gap).Closable(out var close);
        // Outside development the row is not built at all, rather than hidden. With it the window
        // grows taller, so it is also moved down by 20.
        if (Host.IsDevelopment)
            window.Holding(TestingAids(hub, headstart)).At(Anchor.Center, y: -20);

        var events = hub.Add(Kit.Overlay("Settings window", Depth.Window, window).Events().Audible());
        // The connection can change while the window is closed, so the button is brought up to
        // date at each opening.
        events.onOpen.Bind(connect.UpdateConnected);
        close.OnClick(events.Disable);
        hub.AddButton("icons/ui/settings", "Settings", events.Enable);
    }

    /// <summary>
    /// Opening the address goes through OpenURL, which is given the hub's confirmation popup.
    /// </summary>
    private static Button Link(HubFrame hub)
    {
        var button = Kit.Button("Website", Theme.Violet, out var label, "icons/ui/link");
        label.FontSize(22);
        var link = button.Attach(new OpenURL { url = GameSettings.Current.linkUrl, confirmationPopup = hub.Confirmation });
        // A button that leads nowhere is not shown at all.
        button.Owner.Active = link.url.Length > 0;
        return button.OnClick(link.OnOpenURL);
    }

    /// <summary>
    /// The address is both the link's target and its visible text. As with the button, an empty one
    /// hides the label.
    /// </summary>
    private static Label Address()
    {
        string url = GameSettings.Current.linkUrl;
        var address = Kit.Caption($"<link=\"{url}\">{url}</link>").Named("Address").RightAligned().Wrapped(false).Colored(Palette.Blue);
        address.Owner.Active = url.Length > 0;
        return address.With(new TextHyperlinks { hoverColor = Palette.Cream });
    }

    private static Box Wipe(HubFrame hub, out HeadstartManager headstart)
    {
        // With a range from 1 to 1 only day 1 can be chosen. The slider is passed to the
        // HeadstartManager below, and other days become possible only once the range is widened.
        var slider = Kit.Slider(min: 1, max: 1, wholeNumbers: true).Named("Head start");
        var card = Kit.Row(
            Kit.Lines(
                Kit.Row(
                    Kit.Caption("Erase everything and start again on").Colored(Palette.Cream).Wrapped(false),
                    Kit.Title("Day 1").Named("Start").FontSize(22).Grow().As(out var day)).Padded(new Insets(Left: 10)),
                slider),
            Kit.Button("Wipe Data", Theme.Red, "icons/ui/trash").As(out var wipe)).Named("Wipe").On(Theme.Card).Padded(16, 10).Spaced(24);

        // Puts the prefix before the value without decimals, so 7 reads as "Day 7". The label
        // starts out as "Day 1" to match the slider's first value, because the text is only
        // rewritten when the value changes.
        var dayText = day.Attach(new SliderValueText { text = day.Colored(Palette.Gold), valueOperator = "Day ", valueFormat = "F0" });
        slider.onValueChanged.Bind(_ => dayText.OnValueChanged(slider));
        headstart = card.Attach(new HeadstartManager
        {
            stageSlider = slider,
            formula = CatalogueSet.Shipped.economy,
            stagePool = DayTemplates.Days,
            sceneTransition = hub.Transition,
        });
        // Gets the same HeadstartManager that holds the slider, and so can find out on which day
        // to start again.
        var manager = wipe.Attach(new WipeDataManager
        {
            headstartManager = headstart,
            confirmationPopup = hub.Confirmation,
            sceneTransition = hub.Transition,
        });
        wipe.OnClick(manager.OnWipeData);
        return card;
    }

    /// <summary>
    /// The time scale runs from 0.1 to 5. As it cannot reach 0, the slider cannot bring the game to
    /// a complete stop.
    /// </summary>
    private static Box TestingAids(HubFrame hub, HeadstartManager headstart)
    {
        var row = Kit.Row(
            Kit.SmallButton("Skip days", Theme.Blue, out _).OnClick(headstart.SkipStage),
            GrantTester(hub.Rubies),
            Kit.Icon("icons/ui/speed", 34),
            Kit.Slider(min: 0.1f, max: 5).Named("Time scale").Grow().As(out var slider),
            Kit.Title().FontSize(22).RightAligned().Wide(70).As(out var speed));
        return row.Named("Testing aids").With(new TimeScaleSlider { slider = slider, text = speed });
    }

    /// <summary>Throws rubies into their counter without granting any.</summary>
    private static Button GrantTester(ResourceBar rubies)
    {
        var button = Kit.SmallButton("Test grant", Theme.Blue, out _);
        // A thin strip along the button's lower edge, which the CooldownIndicator uses to show the
        // cooldown.
        button.Holding(Kit.Panel(new PanelStyle(Palette.Gold)).At(Anchor.BottomEdge).Tall(3).As(out var recharge));
        // One click runs both handlers: the first plays the ruby animation towards the counter,
        // the second starts the button's cooldown.
        return button.OnClick(button.Attach(new PurchaseAnimTest { reBar = rubies }).OnPurchase)
            .OnClick(button.Attach(new CooldownIndicator { button = button, indicator = recharge }).ApplyCooldown);
    }
}
