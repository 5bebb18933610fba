namespace Ashvale.Engine.Audio;

/// <summary>Where every sound ends up. Until a sound device connects, nothing is decoded or mixed.</summary>
public static class AudioListener
{
    static AudioListener() => ProcessState.OnReset(() => (Volume, Heard) = (1, null));

    /// <summary>Tells of each sound that starts and how loud it is to the player, whether or not there is a sound device.</summary>
    public static event Action<Sound, float>? Heard;

    /// <summary>The volume of everything but the sources that ignore it.</summary>
    public static float Volume
    {
        get;
        set
        {
            field = value;
            Mixer?.EffectsVolume = value;
        }
    } = 1;

    internal static Mixer? Mixer { get; private set; }

    /// <summary>Gives a sound device the mixer to read from.</summary>
    public static Mixer Connect() => Mixer ??= new Mixer { EffectsVolume = Volume };

    public static void Disconnect() => Mixer = null;

    internal static void Hear(Sound sound, Playback playback)
    {
        float loudness = playback.Volume * (playback.IsMusic ? 1 : Volume);
        Heard?.Invoke(sound, loudness);

        // A source's own clip runs even when silent, since it may be turned up later.
        if (loudness > 0 || playback.Owner is not null)
            Mixer?.Play(sound, playback);
    }
}
