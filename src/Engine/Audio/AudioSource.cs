namespace Ashvale.Engine.Audio;

/// <summary>
/// Plays its assigned clip, which can be paused and stopped, and any number of one-shots. Deactivation stops the clip; one-shots ring
/// out, so that a pooled object may sound as it disappears.
/// </summary>
public sealed class AudioSource : Component
{
    public Sound? clip;
    public bool loop;
    public bool playOnActivate;
    public float pitch = 1;

    private State state;
    private double startedAt;
    private double pausedAt;

    private enum State
    {
        Stopped,
        Playing,
        Paused,
    }

    public float Volume
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            UpdateVoice();
        }
    } = 1;

    /// <summary>Set on music, which has a switch of its own.</summary>
    public bool IgnoreListenerVolume
    {
        get;
        set
        {
            field = value;
            UpdateVoice();
        }
    }

    /// <summary>Whether the assigned clip is playing; a paused one is not. This follows real time, not the sound device.</summary>
    public bool IsPlaying => state == State.Playing && (loop || (Clock.RealTime - startedAt) * pitch < clip?.Duration);

    private Playback ClipPlayback => new()
    {
        Owner = this,
        Volume = Volume,
        Pitch = pitch,
        Loop = loop,
        Paused = state == State.Paused,
        IsMusic = IgnoreListenerVolume,
    };

    /// <summary>Plays the assigned clip from its beginning.</summary>
    public void Play()
    {
        Stop();
        if (clip is null || !Owner.IsActiveInScene)
            return;

        state = State.Playing;
        startedAt = Clock.RealTime;
        AudioListener.Hear(clip, ClipPlayback);
    }

    /// <summary>Plays a sound once over whatever else is playing; none is silence.</summary>
    public void PlayOneShot(Sound? sound, float volumeScale = 1)
    {
        if (sound is not null)
            AudioListener.Hear(sound, new Playback { Volume = Volume * volumeScale, Pitch = pitch, IsMusic = IgnoreListenerVolume });
    }

    public void Pause()
    {
        if (state != State.Playing)
            return;

        state = State.Paused;
        pausedAt = Clock.RealTime;
        UpdateVoice();
    }

    public void UnPause()
    {
        if (state != State.Paused)
            return;

        state = State.Playing;
        startedAt += Clock.RealTime - pausedAt;
        UpdateVoice();
    }

    public void Stop()
    {
        if (state != State.Stopped)
            AudioListener.Mixer?.Stop(this);
        state = State.Stopped;
    }

    protected override void OnActivate()
    {
        if (playOnActivate)
            Play();
    }

    protected override void OnDeactivate() => Stop();

    private void UpdateVoice()
    {
        if (state != State.Stopped)
            AudioListener.Mixer?.Adjust(ClipPlayback);
    }
}
