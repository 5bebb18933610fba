/*
 * Turns the shared BattleScene into a campaign battle. Build adds the scenery and the heading,
 * then the StageManager that runs the days, then the end screens, which need that manager, and
 * last the loader, which is given nearly all of them. Announcements hang on the manager's signals,
 * so the banners and the boss mark follow the days without the manager knowing them.
 */
using Ashvale.Game.Scenes.Templates;

namespace Ashvale.Game.Scenes.Battle;

/// <summary>The campaign's battle scene: the meadow, the day's heading and progress, and the screens that end a day.</summary>
public static class CampaignScene
{
    /// <summary>
    /// Also the inner width of the capsule: that is 14 wider, 398, and the group inside is inset by
    /// 7 on each side, which leaves 384 again.
    /// </summary>
    private const float BarWidth = 384;
    private static readonly Sound DayStart = "battle/day_start";
    private static readonly Template WaveNode = new("Wave", BuildWaveNode);

    public static void Build(SceneObject root)
    {
        var battle = new BattleScene(root, "backdrops/meadow");
        Scenery.Relics(root, new(-1.6f, 1.75f), new(5.4f, 0.75f), new(-1.1f, -2.9f), new(5, -3.3f));
        // Made ahead of the layout because the heading shows it and the StageManager drives it;
        // both must have the same one.
        var bar = new StageProgressBar { barTemplate = WaveNode, barTotalWidth = BarWidth };
        battle.Hud.Header.Holding(
            Kit.Row(Kit.Icon("icons/ui/day", 36), Kit.Outlined("", 32).Named("Day").As(out var dayText))
                .Spaced(8).Aligned(Alignment.Center).Tall(44),
            Kit.Panel(Theme.Capsule).Named("Progress").Sized(BarWidth + 14, 28).Holding(
                Kit.Group("Waves").Fill(7).With(bar),
                Kit.Icon("icons/ui/boss", 48).Named("Boss").CenteredAt(Anchor.Right, x: 16).Inactive().As(out var bossMark)));

        var days = root.Child("Days").Add(new StageManager
        {
            stageText = dayText,
            stageTextLerp = dayText.Attach(new EaseOutBackScale { time = 0.5f }),
            progBar = bar,
            stagePool = DayTemplates.Days,
            bossStagePool = DayTemplates.Bosses,
            gameState = battle.State,
            spell = battle.Spells,
            hero = battle.Heroes,
            stageBGM = root.Add(new StageBGM { stageBGM = Scenery.Music(root, "music/day"), bossBGM = Scenery.Music(root, "music/boss") }),
            expressMode = SpeedSwitch(battle.Hud),
        });
        // Set anew for each day that is built, so the mark also vanishes again after a boss day.
        days.onDayBuilt.Bind(() => bossMark.Owner.Active = days.bossStage is not null);
        days.onDayBuilt.Bind(() => DayStart.Play());
        // The banner is built hidden right now, and only the action that shows it is bound to the
        // signal. The portal's banner works the same way.
        days.onBossComing.Bind(BattleBanner.AddBossWarning(battle.Hud));
        days.onPortalOpen.Bind(BattleBanner.Add(battle.Hud, "PortalNews", "icons/ui/portal", "SHOOT IT TO SKIP DAYS", Theme.Violet));
        if (Host.IsDevelopment)
            battle.Hud.Canvas.Holding(TestingAids.Build(days));

        // Both screens are stored before the loader is added, so the state has an ending for
        // either outcome when the battle begins.
        battle.State.victory = CampaignEndScreens.Victory(battle, days);
        battle.State.defeat = CampaignEndScreens.Defeat(battle);
        // The pause screen already exists, since the constructor of BattleScene sets it; its
        // handlers are taken from it here.
        battle.Exits.Holding(
            Kit.Button("Home", Theme.Violet, "icons/ui/home").Grow().OnClick(battle.State.pause.OnReturn),
            Kit.Button("Restart", Theme.Red, "icons/ui/retry").Grow().OnClick(battle.State.pause.OnRestart));

        var story = StoryScreens.Story(battle, CatalogueSet.Shipped.story, "backdrops/story", out var heading);
        // The day is read whenever the story is shown, not once during building, so that the
        // heading names the current day.
        story.canvas.onShow.Bind(() => heading.Text = $"Day {Campaign.Day}");
        // Comes last because it takes references to finished parts: the wall, heroes, spells,
        // story and days must all exist by now.
        root.Child("Loader").Add(new CampaignLoader
        {
            player = battle.Player,
            playerBase = battle.Wall,
            hero = battle.Heroes,
            gold = battle.Gold,
            spellHUD = battle.Spells,
            tutorial = StoryScreens.Tutorials(battle),
            cinematic = story,
            stage = days,
            stageBGM = days.stageBGM,
        });
    }

    // There is nothing to speed up before the first rewind.
    private static X2SpeedToggle SpeedSwitch(BattleHud hud)
    {
        var toggle = Box.Create(new Toggle { IsOn = true }, "Speed").Sized(70, 72).Holding(
            SpeedLook(Theme.Gold).As(out var on),
            SpeedLook(Theme.Violet).As(out var off),
            Kit.Outlined("FAST", 16).Sized(92, 20).CenteredAt(Anchor.Bottom, y: 3));
        (toggle.onLook, toggle.offLook) = (on.Owner, off.Owner);
        hud.Switches.Holding(toggle.With(new PauseScreenToggleHandler()));
        // BattleHud has already put the auto-play switch into this row, so the new one is moved
        // ahead of it.
        toggle.Owner.SiblingIndex = 0;
        return toggle.Attach(new X2SpeedToggle { key = "X2Speed", toggle = toggle });
    }

    private static Panel SpeedLook(PanelStyle style) =>
        Kit.Panel(style).Fill().Holding(Kit.Icon("icons/ui/speed", 48).At(Anchor.Center, y: 5));

    /// <summary>
    /// Makes one node for the WaveNode template. The layers are listed from back to front: the
    /// empty look, the filling, the flash and the skull, which starts hidden.
    /// </summary>
    private static SceneObject BuildWaveNode()
    {
        var empty = new PanelStyle(Color.Hex("#150e26")) { Radius = 7 };
        var full = Theme.Pill(Theme.Gold) with { Outline = 0, Gloss = 0.4f };
        var node = Kit.Group(
            "Wave",
            Kit.Panel(empty).Fill(Insets.Symmetric(1.5f, 0)).As(out var back),
            Kit.Panel(full).Fill(Insets.Symmetric(1.5f, 0)).As(out var fill),
            Kit.Panel(PanelStyle.Plain with { Radius = 7 }).Fill(Insets.Symmetric(1.5f, 0)).As(out var flash),
            Kit.Icon("icons/ui/skull", 26).At(Anchor.Center).Inactive().As(out var mark)).Tall(14).At(Anchor.Left);
        // Both arrays hold the plain look first and the red one second, so keep their order alike.
        // The position easing does not start by itself; it waits for the node to call it.
        return node.Attach(new StageProgressBarNode
        {
            image = back,
            sprite = [empty, empty with { Top = Color.Hex("#5a1a38"), Bottom = Color.Hex("#5a1a38") }],
            filledImage = fill,
            filledSprite = [full, full with { Top = Theme.Red.Top, Bottom = Theme.Red.Bottom }],
            mark = mark.Owner,
            flash = flash,
            lerp = node.Attach(new EaseOutBackPosition { speed = 4, onActivate = false }),
            fade = Kit.Fade(node, 0.25f),
        }).Owner;
    }
}
