/*
 * Stores the new factor in AudioBGM.globalVolume before raising onChange, so that listeners which
 * work out their volume from it read the new value.
 */
namespace Ashvale.Game.Toolkit.Audio;

/// <summary>The music switch.</summary>
public class BGMButton() : AudioSwitch(AudioBGM.PreferenceKey, "icons/ui/music_on", "icons/ui/music_off")
{
    public readonly Signal onChange = new();

    protected override void Apply(float volume)
    {
        AudioBGM.globalVolume = volume;
        onChange.Raise();
    }
}
