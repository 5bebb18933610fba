namespace Ashvale.Engine.Audio;

/// <summary>Turns a stereo signal down at once when it would pass a ceiling, and slowly up again.</summary>
internal sealed class Limiter(float ceiling)
{
    private const float ReleaseSeconds = 0.25f;
    private const float Release = 1 - 1 / (ReleaseSeconds * Mixer.SampleRate);

    private float envelope;

    public void Apply(Span<float> stereo)
    {
        for (int i = 0; i < stereo.Length; i += 2)
        {
            float peak = Math.Max(Math.Abs(stereo[i]), Math.Abs(stereo[i + 1]));
            envelope = Math.Max(Math.Max(peak, ceiling), envelope * Release);
            stereo[i] *= ceiling / envelope;
            stereo[i + 1] *= ceiling / envelope;
        }
    }
}
