namespace Ashvale.Engine.Audio;

/// <summary>
/// Mixes all that plays into one stereo signal. The game starts sounds on the main thread; the sound device calls <see cref="Read"/>
/// on its own. Effects are thinned out and limited apart from the music, so a storm of hits neither clips nor drowns it.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    internal const int MaxOneShots = 24;
    internal const int MaxCopiesOfOneSound = 4;
    internal const float EffectsCeiling = 0.6f;

    /// <summary>Copies of a sound closer together than this are heard as one louder sound, not as two.</summary>
    private const int MinFramesBetweenCopies = SampleRate / 20;

    private readonly Lock gate = new();

    // The spare voices are for sources' own clips and for one-shots on their way out.
    private readonly Voice[] voices = [.. Enumerable.Range(0, 2 * MaxOneShots).Select(_ => new Voice())];
    private readonly Dictionary<Sound, int> lastTakes = [];
    private readonly Limiter effectsLimiter = new(EffectsCeiling);
    private readonly Limiter outputLimiter = new(0.98f);

    // Not the game's generator: what happens in a battle must not depend on whether there is a sound device.
    private readonly Random random = new();
    private long framesMixed;
    private float effectsGain = 1;

    internal float EffectsVolume { get; set; } = 1;

    /// <summary>Fills a buffer with the next interleaved left and right samples, between -1 and 1.</summary>
    public void Read(Span<float> stereo)
    {
        stereo.Clear();
        lock (gate)
        {
            MixVoices(stereo, music: false);
            effectsLimiter.Apply(stereo);
            ApplyEffectsVolume(stereo);
            MixVoices(stereo, music: true);
            outputLimiter.Apply(stereo);
            framesMixed += stereo.Length / Channels;
        }
    }

    internal void Play(Sound sound, Playback playback)
    {
        if (sound.Exists)
            Play(sound, NextTake(sound).Open(), playback);
    }

    internal void Play(Sound sound, Recording take, Playback playback)
    {
        lock (gate)
        {
            if (playback.Owner is not null || MakeRoomForOneShot(sound))
                Array.Find(voices, voice => voice.IsFree)?.Start(sound, take, playback, framesMixed);
        }
    }

    /// <summary>Gives new settings to the clip that their owner is playing.</summary>
    internal void Adjust(Playback playback)
    {
        lock (gate)
            VoiceOf(playback.Owner)?.Playback = playback;
    }

    internal void Stop(object owner)
    {
        lock (gate)
            VoiceOf(owner)?.Stop();
    }

    private Voice? VoiceOf(object? owner)
    {
        foreach (var voice in voices)
        {
            if (voice.Playback.Owner == owner && !voice.IsFree && !voice.IsStopping)
                return voice;
        }

        return null;
    }

    /// <summary>Any take but the one played last.</summary>
    private Sound NextTake(Sound sound)
    {
        int count = sound.Takes.Count;
        int take = (lastTakes.GetValueOrDefault(sound) + random.Next(1, count)) % count;
        lastTakes[sound] = take;
        return sound.Takes[take];
    }

    private bool MakeRoomForOneShot(Sound sound)
    {
        int playing = 0, copies = 0;
        Voice? oldestCopy = null, leastMissed = null;
        foreach (var voice in voices)
        {
            if (!voice.IsOneShot)
                continue;

            playing++;
            if (leastMissed is null || voice.FramesLeft < leastMissed.FramesLeft)
                leastMissed = voice;
            if (voice.Sound != sound)
                continue;
            if (framesMixed - voice.StartedAt < MinFramesBetweenCopies)
                return false;

            copies++;
            if (oldestCopy is null || voice.StartedAt < oldestCopy.StartedAt)
                oldestCopy = voice;
        }

        if (copies >= MaxCopiesOfOneSound)
            oldestCopy!.Stop();
        else if (playing >= MaxOneShots)
            leastMissed!.Stop();
        return true;
    }

    private void MixVoices(Span<float> stereo, bool music)
    {
        foreach (var voice in voices)
        {
            if (!voice.IsFree && voice.Playback.IsMusic == music)
                voice.MixInto(stereo);
        }
    }

    private void ApplyEffectsVolume(Span<float> stereo)
    {
        float from = effectsGain, to = effectsGain = EffectsVolume;
        for (int i = 0; i < stereo.Length; i++)
            stereo[i] *= float.Lerp(from, to, (float)i / stereo.Length);
    }
}
