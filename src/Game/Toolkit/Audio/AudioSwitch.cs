namespace Ashvale.Game.Toolkit.Audio;

/// <summary>A settings button that keeps a volume of 1 or 0 in the preferences. With nothing stored it is on.</summary>
public abstract class AudioSwitch(string preferenceKey, Art onSprite, Art offSprite) : Component
{
    public required Image image;

    /// <summary>A switch that shows the state beside the picture.</summary>
    public Toggle? toggle;

    public Art audioOnSprite = onSprite;
    public Art audioOffSprite = offSprite;
    public bool audioOn;

    public void SetAudio(bool audioOn)
    {
        this.audioOn = audioOn;
        image.Art = audioOn ? audioOnSprite : audioOffSprite;
        toggle?.SetSilently(audioOn);
        float volume = audioOn ? 1 : 0;
        Preferences.SetFloat(preferenceKey, volume);
        Apply(volume);
    }

    public void ToggleAudio() => SetAudio(!audioOn);

    protected static bool IsStoredOn(string key) => Preferences.GetFloat(key, 1) > 0;

    protected abstract void Apply(float volume);

    protected override void OnStart() => SetAudio(IsStoredOn(preferenceKey));
}
