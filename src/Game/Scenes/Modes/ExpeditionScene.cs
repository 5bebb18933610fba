/*
 * Assembles the expedition's battle around a BattleScene. Build adds the fossil counter and the
 * header, makes the ExpeditionManager from the mode's template data, and then attaches the end
 * screen, the pause handler and the story. The battle's Stopwatch goes to both the manager and the
 * end screen, so the clock in play and the time in the results have one source. ExpeditionLoader
 * is added last because it takes the manager, the story and the battle's parts as fields.
 */
using Ashvale.Game.Scenes.Battle;
using Ashvale.Game.Scenes.Templates;

namespace Ashvale.Game.Scenes.Modes;

/// <summary>The expedition's battle scene: the canyon, the clock, the story of each difficulty and the screen that ends a run.</summary>
public static class ExpeditionScene
{
    public static void Build(SceneObject root)
    {
        var battle = new BattleScene(root, "backdrops/expedition");
        battle.Gold.fossilText = battle.Hud.AddCounter(Resource.FOSSIL);
        battle.Hud.Header.Holding(
            Kit.Outlined("EASY", 32).Named("Difficulty").Colored(Palette.Green).Tall(44).As(out var difficulty),
            RunParts.Readout("Clock", "icons/ui/stopwatch", ExpeditionManager.GetElapsedTimeText(0), 170, out var clock));

        var numbers = DayTemplates.Modes.expedition;
        // The mode's waveGen gets its formations here, before it is handed to the manager below.
        numbers.waveGen.directory = DayTemplates.MobFormations;
        // A boss's place in numbers.bosses becomes the first value of its roster entry: the first
        // boss gets 0, the second 1. Reordering that list therefore changes the entries.
        var expedition = root.Child("Expedition").Add(new ExpeditionManager
        {
            elapsedTime = battle.Stopwatch,
            elapsedTimeText = clock,
            recordTimeGradient = Theme.GoldLetters,
            difficultyText = difficulty,
            expeditionDifficulty = numbers.difficulties,
            bossGen = new() { enemy = DayTemplates.Roster(numbers.bosses.Select((kind, index) => new RosterEntry(index, kind))) },
            bossWave = DayTemplates.Formations.boss,
            enemyGen = new() { enemy = DayTemplates.Roster(numbers.roster) },
            waveGen = numbers.waveGen,
        });
        expedition.onBoss.Bind(BattleBanner.AddBossWarning(battle.Hud));

        battle.State.defeat = EndScreen(battle);
        // Kept in a variable because the Forfeit button below calls its OnForfeit.
        var pause = battle.State.pause.Attach(new ExpeditionPauseScreenHandler
        {
            gameState = battle.State,
            gameStateCanvas = battle.State.pause.canvasEvent,
            confirmationPopup = battle.Confirmation,
        });
        battle.Exits.Grow().Holding(Kit.Button("Forfeit", Theme.Red, "icons/ui/exit").Grow().OnClick(pause.OnForfeit));

        var story = StoryScreens.Story(battle, CatalogueSet.Shipped.expeditionStory, "backdrops/canyon_gate", out var heading);
        // The heading is set whenever the story is shown, not once while building, so it follows
        // the difficulty chosen by then. ChosenDifficulty must be a valid index of
        // ModePanel.Regions, 0 to 3; a value of 0 gives "The Canyon of Bones".
        story.canvas.onShow.Bind(() => heading.Text = ModePanel.Regions[ExpeditionManager.ChosenDifficulty]);
        root.Child("Loader").Add(new ExpeditionLoader
        {
            player = battle.Player,
            playerBase = battle.Wall,
            hero = battle.Heroes,
            gold = battle.Gold,
            spellHUD = battle.Spells,
            expedition = expedition,
            cinematic = story,
            bgm = Scenery.Music(root, "music/expedition"),
        });
    }

    /// <summary>
    /// Lays out the results, then attaches the handler to the same canvas and wires the buttons to
    /// it. The buttons leave the layout through As because the handler they call does not exist
    /// yet. Revive gets no click here: the handler receives the button itself as reviveButton.
    /// </summary>
    private static ExpeditionEndScreenHandler EndScreen(BattleScene battle)
    {
        // Home and Retry have a fixed width of 172, and Revive grows into what is left between
        // them.
        var canvas = Kit.ResultOverlay("Results", Kit.ResultWindow(
            "EXPEDITION OVER",
            triumph: false,
            Kit.Column(
                RunParts.RecordRow("icons/ui/stopwatch", "Time survived", out var time, out var record, out var newBest),
                Kit.Grid(
                    2,
                    60,
                    Kit.ResultRow("icons/ui/skull", "Kills", out var kills),
                    Kit.ResultRow("icons/ui/target", "Accuracy", out var accuracy))),
            Kit.LootCard("Loot", RunParts.Loot(Resource.FOSSIL, out var lines)),
            Kit.Row(
                Kit.Button("Home", Theme.Violet, "icons/ui/home").Wide(172).As(out var home),
                Kit.Button("Revive", Theme.Green, out var revives, "icons/ui/revive").Grow().As(out var revive),
                Kit.Button("Retry", Theme.Red, "icons/ui/retry").Wide(172).As(out var retry)).Spaced(14)));
        battle.Screens.Holding(canvas);

        var pop = canvas.PopSound();
        var end = canvas.Attach(new ExpeditionEndScreenHandler
        {
            canvasEvent = canvas.Events().Lamenting(),
            reviveButton = revive,
            retryButton = retry,
            gameState = battle.State,
            elapsedTime = battle.Stopwatch,
            timeTakenText = time,
            recordTimeTakenText = record,
            newBestText = newBest,
            mobsKilledText = kills,
            accuracyText = accuracy,
            transition = battle.Transition,
            textPopupAudio = pop,
            loot = canvas.Attach(new ExpeditionLootHandler { lootText = lines, textPopupAudio = pop }),
        });
        // Takes the label that the Revive button gave out, not the button.
        end.OfferRevives(revives);
        // Home and Retry each carry two listeners, the shared OnButtonClick and then the action of
        // their own.
        home.OnClick(end.OnButtonClick).OnClick(end.OnReturn);
        retry.OnClick(end.OnButtonClick).OnClick(end.OnRetry);
        return end;
    }
}
