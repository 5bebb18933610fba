/*
 * Plays made-up recordings through a Mixer and judges the samples it hands back. Most sounds hold
 * one constant level, so a reading tells how many are sounding and how loudly. Time passes only as
 * Read pulls samples, which makes the order of Play, Adjust and Read the timeline of a test.
 */
namespace Ashvale.Engine.Tests.Audio;

public class MixerTests : EngineTest
{
    private static readonly Playback OneShot = new() { Volume = 1, Pitch = 1 };

    private readonly Mixer mixer = new();

    [Fact]
    public void AStormOfHitsNeitherClipsNorDucksTheMusic()
    {
        mixer.Play("music", Steady(0.25f), OneShot with { Owner = this, IsMusic = true });
        for (int hit = 0; hit < 40; hit++)
            mixer.Play($"hit {hit}", Steady(0.9f), OneShot);

        // Forty hits at 0.9 would add up to 36; they must stop at the ceiling, with the music's
        // 0.25 whole on top.
        Assert.Equal(Mixer.EffectsCeiling + 0.25f, Read(0.1f).Max(), 0.001f);
        mixer.EffectsVolume = 0;
        // This stretch is thrown away, so the volume change may settle before the check.
        Read(0.01f);
        Assert.All(Read(0.1f), sample => Assert.Equal(0.25f, sample, 0.001f));
    }

    [Theory]
    [InlineData(true, 0, 1)]
    [InlineData(true, 0.06f, Mixer.MaxCopiesOfOneSound)]
    [InlineData(false, 0.06f, Mixer.MaxOneShots)]
    public void OneShotsAreThinnedOut(bool sameSound, float secondsApart, int heard)
    {
        // Forty hits 0.06 s apart take 2.4 s and each lasts five, so none has run out when the
        // level is read.
        for (int hit = 0; hit < 40; hit++)
        {
            mixer.Play(sameSound ? "hit" : $"hit {hit}", Steady(0.02f), OneShot);
            Read(secondsApart);
        }

        Assert.Equal(0.02f * heard, Read(0.05f)[^1], 0.001f);
    }

    [Fact]
    public void ALoopWrapsWithoutAGapAndKeepsItsPlaceWhilePaused()
    {
        // A ramp rising by one per sample makes each value its own position in the loop.
        var ramp = Recording.FromMono([.. Enumerable.Range(1, 5000).Select(sample => (short)sample)]);
        var music = OneShot with { Owner = this, IsMusic = true, Loop = true };
        mixer.Play("music", ramp, music);
        int[] left = [.. Read(0.2f).Where((_, i) => i % 2 == 0).Select(sample => (int)MathF.Round(sample * short.MaxValue))];
        Assert.Equal([4999, 5000, 1, 2], left[4998..5002]);

        mixer.Adjust(music with { Paused = true });
        Assert.Equal(0, Read(0.55f)[^1]);
        mixer.Adjust(music);
        // The difference counts the samples played since the last full reading; the pause must not
        // add its 0.55 s.
        Assert.InRange(Read(0.01f)[^1] * short.MaxValue - left[^1], 850, 900);

        mixer.Stop(this);
        Assert.Equal(0, Read(0.05f)[^1]);
    }

    private static Recording Steady(float level) =>
        Recording.FromMono([.. Enumerable.Repeat((short)(level * short.MaxValue), 5 * Mixer.SampleRate)]);

    private float[] Read(float seconds)
    {
        var stereo = new float[(int)MathF.Round(seconds * Mixer.SampleRate) * Mixer.Channels];
        mixer.Read(stereo);
        return stereo;
    }
}
