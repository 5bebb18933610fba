namespace Ashvale.Game.Toolkit.Audio;

/// <summary>The switch for every sound but the music.</summary>
public class AudioButton() : AudioSwitch(PreferenceKey, "icons/ui/sound_on", "icons/ui/sound_off")
{
    public const string PreferenceKey = "AudioVolume";

    /// <summary>Called as the game starts, so that a stored "off" also holds in the scenes that have no switch.</summary>
    public static void ApplyStoredChoice() => AudioListener.Volume = IsStoredOn(PreferenceKey) ? 1 : 0;

    protected override void Apply(float volume) => AudioListener.Volume = volume;
}
