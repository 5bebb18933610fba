namespace Ashvale.Game.Toolkit.Audio;

/// <summary>Makes a source music: deaf to the sound-effects switch, and following the music switch instead.</summary>
public class AudioBGM : Component
{
    public const string PreferenceKey = "BGMVolume";

    public static float globalVolume = 1;

    public required AudioSource audioSource;

    /// <summary>The source's volume as it was authored.</summary>
    public float sourceVolume;

    public virtual void OnVolumeChange() => audioSource.Volume = GetVolume();

    public float GetVolume() => sourceVolume * globalVolume;

    protected override void OnWake()
    {
        audioSource.IgnoreListenerVolume = true;
        globalVolume = Preferences.GetFloat(PreferenceKey, 1);
        sourceVolume = audioSource.Volume;
        OnVolumeChange();
    }
}
