/*
 * Resamples one recording into the mixer's stereo bus while easing its volume. Start hands over
 * the recording, and each MixInto call carries it on from where the last one ended. Stop only asks
 * for a fade; MixInto performs it, then drops the recording, which frees the voice.
 */
namespace Ashvale.Engine.Audio;

/// <summary>One recording being played by the mixer.</summary>
internal sealed class Voice
{
    /// <summary>Volume moves at most this much in a frame: a change takes up to 10 ms, and never clicks.</summary>
    private const float GainStep = 100f / Mixer.SampleRate;

    private Recording? recording;
    private double position;
    private float gain;

    public Sound? Sound { get; private set; }
    public Playback Playback { get; set; }
    public long StartedAt { get; private set; }
    public bool IsStopping { get; private set; }
    public bool IsFree => recording is null;
    public bool IsOneShot => !IsFree && !IsStopping && Playback.Owner is null;
    public double FramesLeft => recording is { IsComplete: true } ? recording.DecodedFrames - position : double.MaxValue;

    public void Start(Sound sound, Recording take, Playback playback, long now)
    {
        (Sound, recording, Playback, StartedAt) = (sound, take, playback, now);
        position = 0;
        gain = playback.Volume;
        IsStopping = false;
    }

    public void Stop() => IsStopping = true;

    /// <summary>Adds the next frames to an interleaved stereo buffer.</summary>
    public void MixInto(Span<float> bus)
    {
        var take = recording!;
        // IsComplete is read before DecodedFrames, so a recording that completes between the two
        // reads is not taken as ended too early.
        bool complete = take.IsComplete, silencing = IsStopping || Playback.Paused;
        int frames = take.DecodedFrames, channels = take.Channels;
        short[] samples = take.Samples;
        float target = silencing ? 0 : Playback.Volume;
        double step = (double)Playback.Pitch * take.SampleRate / Mixer.SampleRate;
        bool wraps = complete && Playback.Loop && frames > 0;

        for (int i = 0; i < bus.Length && !(silencing && gain == 0); i += 2)
        {
            if (position >= frames && wraps)
                position %= frames;
            // The position is kept when decoded frames run out, so a later call resumes here once
            // there are more.
            if (position >= frames)
                break;

            int frame = (int)position;
            // The last frame blends into the first when looping, otherwise into itself, so no
            // undecoded frame is read.
            int now = frame * channels, next = (frame + 1 < frames ? frame + 1 : wraps ? 0 : frame) * channels;
            float between = (float)(position - frame);
            gain += Math.Clamp(target - gain, -GainStep, GainStep);
            float scale = gain / short.MaxValue;
            bus[i] += float.Lerp(samples[now], samples[next], between) * scale;
            // In mono this is the left sample again; in stereo, the right one.
            bus[i + 1] += float.Lerp(samples[now + channels - 1], samples[next + channels - 1], between) * scale;
            position += step;
        }

        bool starved = position >= frames && !wraps;
        // A stopping voice without samples left cannot finish its fade, so it is freed at once.
        if ((starved && complete) || (IsStopping && (gain == 0 || starved)))
            (recording, Sound, Playback) = (null, null, default);
    }
}
