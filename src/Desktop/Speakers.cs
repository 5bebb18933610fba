/*
 * Opens the default playback device and lets SDL call Feed whenever its stream wants more samples.
 * Feed is a static function without an instance, so it reaches the mixer through a static field.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Ashvale.Engine.Audio;

namespace Ashvale.Desktop;

/// <summary>The sound device, which pulls stereo samples from the engine's mixer on a thread of its own.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const int ChunkSamples = 2048;

    private static Mixer? mixer;
    private readonly SDL_AudioStream* stream;

    private Speakers(SDL_AudioStream* stream) => this.stream = stream;

    /// <summary>Gives nothing on a machine without sound, where the game plays silently.</summary>
    public static Speakers? TryOpen()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, IntPtr.Zero)
            : null;
        if (stream is null)
        {
            Log.Write($"Playing without sound: {SDL_GetError()}");
            return null;
        }

        // The stream opens paused, so the mixer is in place before resuming lets Feed read it.
        mixer = AudioListener.Connect();
        SDL_ResumeAudioStreamDevice(stream);
        return new Speakers(stream);
    }

    public void Dispose()
    {
        // The stream goes first, so that Feed is no longer called once the listener is
        // disconnected.
        SDL_DestroyAudioStream(stream);
        AudioListener.Disconnect();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(IntPtr userData, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        float* samples = stackalloc float[ChunkSamples];
        // Rounds down to whole frames, then fills them in chunks that fit the stack buffer. In
        // stereo, 20004 bytes make 2500 frames or 5000 samples, sent as 2048, 2048 and 904.
        for (int left = bytesWanted / (Mixer.Channels * sizeof(float)) * Mixer.Channels; left > 0; left -= ChunkSamples)
        {
            int count = Math.Min(left, ChunkSamples);
            mixer!.Read(new Span<float>(samples, count));
            SDL_PutAudioStreamData(stream, (IntPtr)samples, count * sizeof(float));
        }
    }
}
