namespace Ashvale.Game.Toolkit.Audio;

/// <summary>Plays its source's clip once, at once or after a delay. Subclasses choose what is played.</summary>
public class AudioSourceComponent : Component
{
    /// <summary>Left out, it is the object's own source, which is added if there is none.</summary>
    public AudioSource audioSource = null!;

    public float delay;

    /// <summary>Whether delays, cooldowns and repeats run on game time rather than real time.</summary>
    public bool timeScale;

    public float volume = 1;

    protected AudioSource Source => audioSource ??= Find<AudioSource>() ?? Owner.Add<AudioSource>();

    public void Play()
    {
        if (delay > 0)
            PlayDelayed(delay);
        else
            PlayAudio();
    }

    public void PlayDelayed(float delay) => Run(PlayAfter(delay));

    /// <summary>Plays at once, whatever the delay.</summary>
    public virtual void PlayAudio() => Source.PlayOneShot(Source.clip, volume);

    protected override void OnWake() => audioSource = Source;

    private IEnumerator<Wait> PlayAfter(float seconds)
    {
        yield return Wait.Seconds(seconds, timeScale);
        PlayAudio();
    }
}
