/*
 * Decodes an Ogg Vorbis file into 16-bit samples while another thread may already play them.
 * Decode returns at once and leaves Read to a pool thread, which sets the format and the array
 * first and then raises the frame count chunk by chunk. FromMono wraps samples that are ready, so
 * it starts out complete.
 */
using NVorbis;

namespace Ashvale.Engine.Audio;

/// <summary>The samples of one file. They are decoded on another thread, and can be played while the rest is still coming.</summary>
internal sealed class Recording
{
    private const int ChunkLength = 8192;

    /// <summary>
    /// Written after the samples it counts; being volatile, it lets a reader that sees the new
    /// count see those samples too.
    /// </summary>
    private volatile int decodedFrames;
    private volatile bool complete;

    /// <summary>Interleaved. Like the format, only to be read once some frames are decoded.</summary>
    public short[] Samples { get; private set; } = [];

    public int Channels { get; private set; } = 1;
    public int SampleRate { get; private set; } = Mixer.SampleRate;
    public int DecodedFrames => decodedFrames;
    public bool IsComplete => complete;

    public static Recording Decode(string path)
    {
        var recording = new Recording();
        Task.Run(() => recording.Read(path));
        return recording;
    }

    public static Recording FromMono(short[] samples) => new() { Samples = samples, decodedFrames = samples.Length, complete = true };

    private void Read(string path)
    {
        try
        {
            using var reader = new VorbisReader(path);
            Channels = reader.Channels;
            SampleRate = reader.SampleRate;
            Samples = new short[reader.TotalSamples * Channels];
            var chunk = new float[ChunkLength];
            int written = 0;
            // Counts single values, not frames: 8192 stereo values make 4096 frames. The cap keeps
            // the writes inside Samples.
            while (reader.ReadSamples(chunk, 0, Math.Min(chunk.Length, Samples.Length - written)) is > 0 and int count)
            {
                for (int i = 0; i < count; i++)
                    Samples[written++] = (short)(chunk[i] * short.MaxValue);
                decodedFrames = written / Channels;
            }
        }
        catch (Exception fault) when (fault is IOException or InvalidDataException or ArgumentException or UnauthorizedAccessException)
        {
            Host.Post(() => Log.Write($"Cannot play {path}: {fault.Message}"));
        }
        finally
        {
            // Set after a failure too, so complete means that no more frames will come, not that
            // all were decoded.
            complete = true;
        }
    }
}
