/*
 * Builds the column of settings switches, each a row with a toggle and a component that ties the
 * toggle to a stored preference. AudioRow serves the two sound switches and Setting the on/off
 * preferences, some of which also call a static method at each change. The caller's root is
 * searched for music whenever the music switch changes, and the optional dimmer decides which
 * component the idle-dimming row gets.
 */
namespace Ashvale.Game.Scenes;

/// <summary>The switches that the pause screen and the hub's settings both show.</summary>
public static class SettingsSwitches
{
    /// <summary>The music switch acts on all the music under <paramref name="root"/>. Only a battle has a dimmer.</summary>
    public static Box Build(SceneObject root, Component? dimmer)
    {
        // With no dimmer the last row gets a plain PreferenceToggle under the same key as the
        // AutoDimToggle, so both screens share one stored choice.
        var rows = Kit.Grid(
            2,
            60,
            AudioRow("Music", image => new BGMButton { image = image }, out var music),
            AudioRow<AudioButton>("Sounds", image => new AudioButton { image = image }, out _),
            Setting("icons/ui/damage", "Damage numbers", on => new() { key = WorldCanvas.DamagePreference, toggle = on },
                WorldCanvas.SetShowDamage),
            Setting("icons/gold", "Gold numbers", on => new() { key = WorldCanvas.GoldPreference, toggle = on }, WorldCanvas.SetShowGold),
            Setting("icons/ui/shake", "Screen shake", on => new CameraShakeToggle { key = "CameraShake", toggle = on }),
            Setting("icons/ui/dim", "Dim when idle", on => dimmer is null
                ? new PreferenceToggle { key = ScreenAutoDimmer.PreferenceKey, defaultBool = false, toggle = on }
                : new AutoDimToggle { key = ScreenAutoDimmer.PreferenceKey, defaultBool = false, toggle = on, dimmer = dimmer }));
        var rumble = Setting("icons/ui/vibration", "Portal rumble", on => new() { key = "Vibrations", defaultBool = false, toggle = on });
        // The search runs at each change and not once at build time, so music added under the root
        // later is reached too.
        music.onChange.Bind(() =>
        {
            foreach (var piece in root.AllBelow<AudioBGM>())
                piece.OnVolumeChange();
        });
        return Kit.Column(rows, rumble.With(new PauseScreenToggleHandler())).Named("Settings");
    }

    private static Box AudioRow<T>(string caption, Func<Image, T> make, out T setting) where T : AudioSwitch
    {
        var toggle = Kit.Switch(on: true);
        var row = Kit.SettingRow("icons/ui/sound_on", caption, toggle);
        // The component is given the first Image found below the row, so a row without one would
        // fail here or later. Its toggle is set before SetAudio is bound to the switch.
        setting = toggle.Attach(make(row.Owner.FindBelow<Image>()!));
        setting.toggle = toggle;
        toggle.onValueChanged.Bind(setting.SetAudio);
        return row;
    }

    private static Box Setting(Art icon, string caption, Func<Toggle, PreferenceToggle> preference, Action<bool>? apply = null)
    {
        var toggle = Kit.Switch();
        // The component is made and attached first, then its defaultBool sets the switch's
        // starting position. As apply is bound only afterwards, this assignment does not call it.
        toggle.IsOn = toggle.Attach(preference(toggle)).defaultBool;
        if (apply is not null)
            toggle.onValueChanged.Bind(apply);
        return Kit.SettingRow(icon, caption, toggle);
    }
}
