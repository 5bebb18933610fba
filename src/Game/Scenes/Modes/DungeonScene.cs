/*
 * Assembles the dungeon's battle by creating objects and handing them to one another as fields.
 * Build starts from a BattleScene, whose HUD, state, exits and screens the later steps extend, and
 * then makes the DungeonManager. EndScreen takes that manager, so it can only run afterwards, and
 * the handler it returns becomes the state's defeat screen. The DungeonLoader comes last, as it
 * refers to the manager and to the battle's parts. From then on control passes through bound
 * events and button clicks.
 */
using Ashvale.Game.Scenes.Battle;
using Ashvale.Game.Scenes.Templates;

namespace Ashvale.Game.Scenes.Modes;

/// <summary>The dungeon's battle scene: the vault, the floor and its score, and the screen that ends a run.</summary>
public static class DungeonScene
{
    private static readonly Sound Jingle = "pickups/key";

    public static void Build(SceneObject root)
    {
        var battle = new BattleScene(root, "backdrops/dungeon");
        battle.Gold.keyText = battle.Hud.AddCounter(Resource.KEY);
        // The score opens with the manager's own text for 0, so that it has the right format
        // before anything is scored. The floor label starts empty.
        battle.Hud.Header.Holding(
            Kit.Outlined("", 32).Named("Floor").Tall(44).As(out var floor),
            RunParts.Readout("Score", "icons/ui/star", DungeonManager.GetScoreString(0), 240, out var score));

        // Only the stage and wave numbers and the keybearers' chance belong to this mode. The
        // enemies, waveGen and siegeGen come from templates outside Modes.
        var numbers = DayTemplates.Modes.dungeon;
        var dungeon = root.Child("Dungeon").Add(new DungeonManager
        {
            dayText = floor,
            scoreText = score,
            stageDuration = numbers.stageDuration,
            waveCount = numbers.waveCount,
            wavePerStage = numbers.wavePerStage,
            keybearerCumulativeChance = numbers.keybearerCumulativeChance,
            enemyGen = DayTemplates.Enemies,
            waveGen = DayTemplates.Balance.waveGen,
            siegeGen = DayTemplates.Balance.siegeGen,
        });
        dungeon.onKeybearers.Bind(() => Jingle.Play());
        dungeon.onKeybearers.Bind(BattleBanner.Add(battle.Hud, "KeybearerNews", Kit.IconOf(Resource.KEY), "KEYBEARERS!", Theme.Violet));

        battle.State.defeat = EndScreen(battle, dungeon);
        // Kept in a variable because the Leave button below calls its OnLeave.
        var pause = battle.State.pause.Attach(new DungeonPauseScreenHandler
        {
            gameState = battle.State,
            gameStateCanvas = battle.State.pause.canvasEvent,
            confirmationPopup = battle.Confirmation,
        });
        battle.Exits.Grow().Holding(Kit.Button("Leave", Theme.Red, "icons/ui/exit").Grow().OnClick(pause.OnLeave));

        // Music is called without playAtOnce, so the piece does not start by itself on activation;
        // the loader receives it as bgm.
        root.Child("Loader").Add(new DungeonLoader
        {
            player = battle.Player,
            playerBase = battle.Wall,
            hero = battle.Heroes,
            gold = battle.Gold,
            spellHUD = battle.Spells,
            dungeon = dungeon,
            bgm = Scenery.Music(root, "music/dungeon"),
        });
    }

    /// <summary>
    /// Builds the results window first, collecting its labels and buttons through out variables,
    /// and then hands them to the handler. Home can be wired inside the layout because the
    /// transition already exists, while Retry and the doubler must wait for the handler whose
    /// methods they call.
    /// </summary>
    private static DungeonEndScreenHandler EndScreen(BattleScene battle, DungeonManager dungeon)
    {
        var canvas = Kit.ResultOverlay("Results", Kit.ResultWindow(
            "RUN OVER",
            triumph: false,
            Kit.Grid(
                2,
                60,
                RunParts.RecordRow("icons/ui/star", "Score", out var score, out var record, out var newBest),
                Kit.ResultRow("icons/ui/stopwatch", "Time", out var time),
                Kit.ResultRow("icons/ui/skull", "Kills", out var kills),
                Kit.ResultRow("icons/ui/target", "Accuracy", out var accuracy)),
            Kit.LootCard(
                "Loot", RunParts.Loot(Resource.KEY, out var lines), Kit.DoubleOffer(out var doubler, out var doubled, out var splash)),
            Kit.Row(
                Kit.Button("Home", Theme.Violet, "icons/ui/home").Grow().OnClick(battle.Transition.LoadShop),
                Kit.Button("Retry", Theme.Red, "icons/ui/retry").Grow().As(out var retry)).Spaced(14)));
        battle.Screens.Holding(canvas);

        // One sound source serves both the end screen and its loot lines.
        var pop = canvas.PopSound();
        var end = canvas.Attach(new DungeonEndScreenHandler
        {
            canvasEvent = canvas.Events().Lamenting(),
            elapsedTime = battle.Stopwatch,
            timeTakenText = time,
            mobsKilledText = kills,
            accuracyText = accuracy,
            transition = battle.Transition,
            dungeon = dungeon,
            scoreText = score,
            recordScoreText = record,
            newBestText = newBest,
            x2Button = doubler,
            coinSplash = splash.Owner,
            textPopupAudio = pop,
            loot = canvas.Attach(new DungeonLootHandler { lootText = lines, x2Text = doubled, textPopupAudio = pop }),
        });
        doubler.OnClick(end.OnX2Bonuses);
        retry.OnClick(end.OnRestart);
        return end;
    }
}
