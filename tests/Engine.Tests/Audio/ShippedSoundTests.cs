/*
 * Decodes the sounds that ship with the game and checks them for silence, length and a smooth
 * loop, then checks how names lead to files. Decode does the waiting for the sound tests, so their
 * assertions see a finished recording.
 */
namespace Ashvale.Engine.Tests.Audio;

public class ShippedSoundTests : EngineTest
{
    [Fact]
    public void EveryEffectDecodesInFullAndIsAudible()
    {
        foreach (string name in ContentFolder.NamesIn("audio", ".ogg").Where(name => !name.StartsWith("music/", StringComparison.Ordinal)))
            Assert.True(Decode(name).Samples.Max() > 0.02f * short.MaxValue, $"{name} is silent");
    }

    [Theory]
    [InlineData("title")]
    [InlineData("hub")]
    [InlineData("day")]
    [InlineData("boss")]
    [InlineData("dungeon")]
    [InlineData("expedition")]
    public void MusicLoopsWithoutAClick(string name)
    {
        var music = Decode($"music/{name}");
        Assert.True(music.DecodedFrames >= 45 * music.SampleRate);

        // The step across the seam must be no larger than the music's own steps on either side of it.
        short[] seam = [.. music.Samples[^1000..], .. music.Samples[..1000]];
        // Samples of the channels alternate, so a step is taken between samples two apart, within
        // one channel. The seam lies between indices 999 and 1000, so steps 998 and 999 are the
        // two that cross it, one for each channel.
        int[] steps = [.. seam.Zip(seam[2..], (before, after) => Math.Abs(after - before))];
        Assert.InRange(steps[998..1000].Max(), 0, steps[..998].Concat(steps[1000..]).Max());
    }

    [Fact]
    public void ANameWithoutAFileStandsForItsNumberedTakes()
    {
        Assert.Equal(["voices/pip_1", "voices/pip_2"], Sound.Named("voices/pip").Takes.Select(take => take.Name));
        Assert.False(Sound.Named("voices/nobody").Exists);
    }

    private static Recording Decode(string name)
    {
        var recording = Sound.Named(name).Open();
        // The recording may still be decoding when Open returns, and its length means nothing
        // until it is complete.
        SpinWait.SpinUntil(() => recording.IsComplete);
        Assert.True(recording.Samples.Length == recording.DecodedFrames * recording.Channels, $"{name} is cut short");
        return recording;
    }
}
