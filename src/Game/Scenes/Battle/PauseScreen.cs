namespace Ashvale.Game.Scenes.Battle;

/// <summary>The pause screen with the settings switches, and the countdown back into play.</summary>
public static class PauseScreen
{
    private static readonly Sound Go = "ui/countdown_go";

    /// <summary>Builds the screen. The mode adds its own ways out to <paramref name="exits"/>.</summary>
    public static PauseScreenHandler Build(BattleScene battle, out Box exits)
    {
        exits = Kit.Row().Named("Exits").Spaced(14).Grow(2);
        var canvas = Kit.Overlay("Paused", Depth.Window, Kit.Window(
            "Paused",
            800,
            out _,
            Settings(battle),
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
        var canvas = Box.Create(new Canvas { sortOrder = Depth.Window, modal = true, Enabled = false }, "Countdown").Holding(
            Kit.Panel(new PanelStyle(Theme.Scrim.Top.WithAlpha(0.4f))).Fill(-2),
            Kit.Glow(Palette.Gold.WithAlpha(0.5f), 420),
            Kit.Outlined("Get ready!", 44).At(Anchor.Center, y: 140),
            Kit.Outlined("", 170).Named("Seconds").Gilded().At(Anchor.Center).As(out var number));
        var countdown = canvas.Attach(new CountdownScript
        {
            countdownText = number,
            countdownLerp = number.Attach(new EaseOutBackScale { time = 0.35f, minScale = 0.4f, scale = 0.6f, onActivate = false }),
            tick = "ui/countdown",
        });
        countdown.onCountdownEnd.Bind(() => Go.Play());
        countdown.onCountdownEnd.Bind(battle.State.Resume);
        battle.Screens.Holding(canvas);
        return canvas.Attach(new CountdownScreenHandler { canvasEvent = canvas.Events(), countdown = countdown });
    }

    private static Box Settings(BattleScene battle)
    {
        var rows = Kit.Grid(
            2,
            60,
            AudioRow("Music", image => new BGMButton { image = image }, out var music),
            AudioRow<AudioButton>("Sounds", image => new AudioButton { image = image }, out _),
            Setting("icons/ui/damage", "Damage numbers", on => new() { key = "DamageText", toggle = on }, WorldCanvas.SetShowDamage),
            Setting("icons/gold", "Gold numbers", on => new() { key = "GoldText", toggle = on }, WorldCanvas.SetShowGold),
            Setting("icons/ui/shake", "Screen shake", on => new CameraShakeToggle { key = "CameraShake", toggle = on }),
            Setting("icons/ui/dim", "Dim when idle", on =>
                new AutoDimToggle { key = ScreenAutoDimmer.PreferenceKey, defaultBool = false, toggle = on, dimmer = battle.Dimmer }),
            Setting("icons/ui/vibration", "Portal rumble", on => new() { key = "Vibrations", defaultBool = false, toggle = on })
                .With(new PauseScreenToggleHandler()));
        music.onChange.Bind(() =>
        {
            foreach (var piece in battle.Root.AllBelow<AudioBGM>())
                piece.OnVolumeChange();
        });
        return rows.Named("Settings");
    }

    private static Box AudioRow<T>(string caption, Func<Image, T> make, out T setting) where T : AudioSwitch
    {
        var toggle = Kit.Switch(on: true);
        var row = Kit.SettingRow("icons/ui/sound_on", caption, toggle);
        setting = toggle.Attach(make(row.Owner.FindBelow<Image>()!));
        setting.toggle = toggle;
        toggle.onValueChanged.Bind(setting.SetAudio);
        return row;
    }

    private static Box Setting(Art icon, string caption, Func<Toggle, PreferenceToggle> preference, Action<bool>? apply = null)
    {
        var toggle = Kit.Switch();
        toggle.IsOn = toggle.Attach(preference(toggle)).defaultBool;
        if (apply is not null)
            toggle.onValueChanged.Bind(apply);
        return Kit.SettingRow(icon, caption, toggle);
    }
}
