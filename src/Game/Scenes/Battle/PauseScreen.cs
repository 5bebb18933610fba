/*
 * Builds two modal canvases over a battle, the pause window and the countdown, and adds both to
 * the battle's screens. Each is driven by a handler attached to its canvas and returned to the
 * caller. Both lead back to play through the Resume of the battle's state: the pause window by its
 * button, the countdown when it ends.
 */
namespace Ashvale.Game.Scenes.Battle;

/// <summary>The pause screen with the settings switches, and the countdown back into play.</summary>
public static class PauseScreen
{
    private static readonly Sound Go = "ui/countdown_go";

    /// <summary>Builds the screen. The mode adds its own ways out to <paramref name="exits"/>.</summary>
    public static PauseScreenHandler Build(BattleScene battle, out Box exits)
    {
        // The row is empty when it goes into the window beside Resume. The caller keeps the
        // reference and can fill it after Build returns.
        exits = Kit.Row().Named("Exits").Spaced(14).Grow(2);
        var canvas = Kit.Overlay("Paused", Depth.Window, Kit.Window(
            "Paused",
            800,
            out _,
            SettingsSwitches.Build(battle.Root, battle.Dimmer),
            Kit.Row(exits, Kit.Button("Resume", Theme.Green, "icons/ui/play").Grow().OnClick(battle.State.Resume)).Spaced(14)));
        battle.Screens.Holding(canvas);
        return canvas.Attach(new PauseScreenHandler
        {
            canvasEvent = canvas.Events().Audible(),
            confirmationPopup = battle.Confirmation,
            transition = battle.Transition,
        });
    }

    public static CountdownScreenHandler Countdown(BattleScene battle)
    {
        // The canvas starts disabled, so the countdown stays hidden until something enables it.
        var canvas = Box.Create(new Canvas { sortOrder = Depth.Window, modal = true, Enabled = false }, "Countdown").Holding(
            Kit.Panel(new PanelStyle(Theme.Scrim.Top.WithAlpha(0.4f))).Fill(-2),
            Kit.Glow(Palette.Gold.WithAlpha(0.5f), 420),
            Kit.Outlined("Get ready!", 44).At(Anchor.Center, y: 140),
            Kit.Outlined("", 170).Named("Seconds").Gilded().At(Anchor.Center).As(out var number));
        // The number's easing has onActivate off and is handed to the script as countdownLerp, so
        // it does not play merely because the label becomes active.
        var countdown = canvas.Attach(new CountdownScript
        {
            countdownText = number,
            countdownLerp = number.Attach(new EaseOutBackScale { time = 0.35f, minScale = 0.4f, scale = 0.6f, onActivate = false }),
            tick = "ui/countdown",
        });
        // Two listeners share the end of the countdown: one plays the go sound, the other resumes
        // the battle.
        countdown.onCountdownEnd.Bind(() => Go.Play());
        countdown.onCountdownEnd.Bind(battle.State.Resume);
        battle.Screens.Holding(canvas);
        return canvas.Attach(new CountdownScreenHandler { canvasEvent = canvas.Events(), countdown = countdown });
    }
}
