/*
 * Builds the window that reports progress made while the player was away, and the two components
 * behind it. IdleProgressionManager gets the economy and the day templates and holds the
 * IdleProgressPopup, which has the labels to fill and the claim buttons. Closing the window
 * refreshes whatever else may be showing the old day: the open tab at once, and two later screens
 * through links that run when the hub finishes.
 */
using Ashvale.Game.Scenes.Templates;

namespace Ashvale.Game.Scenes.Hub;

/// <summary>The window that greets a returning player with the days that the heroes have cleared.</summary>
public static class IdleScreen
{
    /// <summary>Needs the stats and spells tabs and the daily systems.</summary>
    public static void AddTo(HubFrame hub)
    {
        var window = Kit.Window("Welcome Back!", 700, out _,
            Kit.Body("Your heroes held the wall while you were away."),
            Kit.Row(
                Tile("icons/ui/idle", "Time away", Palette.Cream, out var time),
                Tile("icons/ui/day", "Days cleared", Palette.Green, out var days),
                Tile("icons/gold", "Gold earned", Palette.Gold, out var gold)),
            Kit.Row(
                Kit.Button("Claim", Theme.Violet, "icons/ui/ok").Grow().As(out var claim),
                Kit.Button("Claim x2", Theme.Green, "icons/gold").Grow().As(out var claimTwice)).Spaced(16));

        // The focus can come back while another window is open.
        var events = hub.Add(Kit.Overlay("Idle progress", Depth.Window + 1, window).Events().Audible());
        // These lookups happen at once, so the order in HubScene matters: Get throws if a tab or
        // the daily systems are missing, and the resourceBar slots are filled by AddTab.
        var popup = events.Attach(new IdleProgressPopup
        {
            canvas = events,
            statsTab = hub.Get<StatsTab>(),
            spellTab = hub.Get<SpellTab>(),
            timeText = time,
            progressText = days,
            goldText = gold,
            claimButton = claim.Owner,
            claimx2Button = claimTwice.Owner,
            quest = hub.Shop.questList,
            goldResourceBar = [hub.Shop.resourceBar[(int)Shop.Tab.PLAYER], hub.Shop.resourceBar[(int)Shop.Tab.SPELL]],
            autoPopup = hub.Get<AutoPopupManager>(),
        });

        // A claim changes the day under whatever was left open.
        events.onClose.Bind(hub.Shop.RefreshTab);
        // The popup is added to the hub after this screen, so it is looked up in Finish. The
        // lookup is done once there, and the handler keeps that instance.
        hub.Link(() => events.onClose.Bind(hub.Get<PrestigePopup>().OnCanvasEnabled));
        hub.Link(() => events.onClose.Bind(hub.Get<GamemodeSelection>().OnCanvasEnabled));

        claim.OnClick(popup.OnClaim).Sounding("ui/claim");
        claimTwice.OnClick(popup.OnClaimX2).Sounding("ui/claim");

        // Sits on the same object as the popup, and takes the popup made above, so it must be
        // attached after it.
        events.Attach(new IdleProgressionManager
        {
            formula = CatalogueSet.Shipped.economy,
            stagePool = DayTemplates.Days,
            bossStagePool = DayTemplates.Bosses,
            popup = popup,
        });
    }

    /// <summary>
    /// The value label starts empty and goes back to the caller, which hands it to the popup. The
    /// caption also names the tile's object.
    /// </summary>
    private static Box Tile(Art icon, string caption, Color color, out Label value) => Kit.Column(
        Kit.Group("Picture", Kit.Glow(color.WithAlpha(0.35f), 170), Kit.Icon(icon, 92).At(Anchor.Center)).Tall(104),
        Kit.Outlined("", 32).Named("Value").Colored(color).Tall(44).As(out value),
        Kit.Caption(caption).Centered()).Named(caption).On(Theme.Well).Padded(12, 14).Spaced(2).Grow();
}
