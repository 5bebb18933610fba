/*
 * Builds the two screens that can end a campaign day and wires their buttons. Each method lays out
 * the window first, collecting labels and buttons through out variables, puts the canvas under
 * battle.Screens, and then attaches a handler that is given those parts. The handler is returned
 * for CampaignScene to store in the battle's state, so nothing is shown from here. Victory also
 * needs the StageManager, because its Continue button goes on to the next day within the same
 * scene.
 */
using Ashvale.Game.Scenes.Templates;

namespace Ashvale.Game.Scenes.Battle;

/// <summary>The campaign's victory and defeat screens.</summary>
public static class CampaignEndScreens
{
    private static readonly Sound Fanfare = "battle/victory";

    public static VictoryScreenHandler Victory(BattleScene battle, StageManager days)
    {
        // These boxes are used twice, on the loot card and as VictoryBonus.bonusText, so changing
        // their order here changes it in both.
        Box[] rewards = [Kit.Reward(Resource.GOLD), Kit.Reward(Resource.ELIXIR), Kit.Reward(Resource.CRATE), Kit.Reward(Resource.TICKET)];
        var canvas = Kit.ResultOverlay("Victory", Kit.Sunburst(Palette.Gold.WithAlpha(0.3f)), Kit.ResultWindow(
            "VICTORY",
            triumph: true,
            Kit.Grid(
                2,
                60,
                Kit.ResultRow("icons/ui/stopwatch", "Time", out var time),
                Kit.ResultRow("icons/ui/heart", "Wall", out var life),
                Kit.ResultRow("icons/ui/skull", "Kills", out var kills),
                Kit.ResultRow("icons/ui/target", "Accuracy", out var accuracy)),
            Kit.LootCard(
                "Day's bonus", Kit.Group("Rewards", rewards).Grow(), Kit.DoubleOffer(out var doubler, out var doubled, out var splash)),
            Kit.Row(
                Kit.Button("Home", Theme.Violet, "icons/ui/home").Grow().As(out var home),
                Kit.Button("Next day", Theme.Red, "icons/ui/swords").Named("Continue").Grow().As(out var next)).Spaced(14)));
        battle.Screens.Holding(canvas);

        // One sound shared by the handler and its bonus, which both make texts pop up.
        var pop = canvas.PopSound();
        var victory = canvas.Attach(new VictoryScreenHandler
        {
            canvasEvent = canvas.Events(),
            elapsedTime = battle.Stopwatch,
            timeTakenText = time,
            lifeText = life,
            mobsKilledText = kills,
            accuracyText = accuracy,
            textPopupAudio = pop,
            bonus = canvas.Attach(new VictoryBonus
            {
                x2Text = doubled,
                bonusText = [.. rewards.Select(reward => reward.Owner)],
                formula = CatalogueSet.Shipped.economy,
                textPopupAudio = pop,
            }),
            portal = DayTemplates.Balance.portal,
            x2Button = doubler,
            continueButton = next,
            gm = battle.Gold,
            coinSplash = splash.Owner,
        });
        // Bound to the opening of the screen, so the fanfare does not sound while the scene is
        // being built.
        victory.canvasEvent.onOpen.Bind(() => Fanfare.Play());
        doubler.OnClick(victory.OnX2Bonuses);
        home.OnClick(victory.OnButtonClick).OnClick(battle.Transition.LoadShop);
        // Unlike Home, this uses no transition: the battle's state is resumed and the StageManager
        // carries on with the objects already in place.
        next.OnClick(victory.OnButtonClick).OnClick(victory.OnContinue).OnClick(battle.State.Resume).OnClick(days.OnContinueStage);
        return victory;
    }

    public static DefeatScreenHandler Defeat(BattleScene battle)
    {
        var canvas = Kit.ResultOverlay("Defeat", Kit.ResultWindow(
            "DEFEAT",
            triumph: false,
            Kit.Body("The wall has fallen, but the gold you gathered is safe."),
            Kit.Column(
                Kit.ResultRow("icons/ui/stopwatch", "Time", out var time),
                Kit.ResultRow("icons/ui/skull", "Kills", out var kills),
                Kit.ResultRow("icons/ui/target", "Accuracy", out var accuracy)),
            Kit.Row(
                Kit.Button("Home", Theme.Violet, "icons/ui/home").Grow().As(out var home),
                Kit.Button("Revive", Theme.Green, out var revives, "icons/ui/revive").Grow().As(out var revive)).Spaced(14)));
        battle.Screens.Holding(canvas);

        // The handler is given the transition and the game state because leaving and reviving are
        // both decided there, not by handlers added here.
        var defeat = canvas.Attach(new DefeatScreenHandler
        {
            canvasEvent = canvas.Events().Lamenting(),
            reviveButton = revive,
            gameState = battle.State,
            elapsedTime = battle.Stopwatch,
            timeTakenText = time,
            mobsKilledText = kills,
            accuracyText = accuracy,
            transition = battle.Transition,
            textPopupAudio = canvas.PopSound(),
        });
        // Called once the handler has its revive button; the part handed out by that button's
        // builder goes in here.
        defeat.OfferRevives(revives);
        // Home goes through the handler, whereas on the victory screen it calls the transition
        // directly.
        home.OnClick(defeat.OnReturn);
        return defeat;
    }
}
