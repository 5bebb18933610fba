/*
 * Checks when sounds are heard and how loud, using a bare headless game without a scene of its
 * own. The constructor subscribes to AudioListener.Heard and notes the real time of each sound in
 * heardAt, which the timing tests compare after playing the game forward. The music tests instead
 * start from StageMusic and read the volume of its source while fades, pauses and the music switch
 * act on it.
 */
using Ashvale.Workbench.Driver;

namespace Ashvale.Game.Tests.Toolkit;

public sealed class AudioTests : IDisposable
{
    private readonly Headless game = Headless.Bare();
    private readonly List<double> heardAt = [];

    /// <summary>
    /// Times are rounded to a tenth of a second, so a sound heard a frame late still matches an
    /// expected value such as 0.3.
    /// </summary>
    public AudioTests() => AudioListener.Heard += (_, _) => heardAt.Add(Math.Round(Clock.RealTime, 1));

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void ADelayWaitsOutAPauseOnlyOnGameTime(bool timeScale, int heard)
    {
        var sound = game.Stage(root => root.Add(new AudioSourceClip { audioClip = "ui/tick", delay = 0.5f, timeScale = timeScale }));
        // Game time stands still from here, so a half-second delay counted on it never ends, while
        // one counted on real time is over within the second played.
        Clock.TimeScale = 0;
        sound.Play();
        game.Play(1);
        Assert.Equal(heard, heardAt.Count);
    }

    [Fact]
    public void ListsAndRepeatsKeepEachSoundsOwnTiming()
    {
        game.Stage(root =>
        {
            var tick = root.Add(new AudioSourceClip { audioClip = "ui/tick" });
            var repeat = root.Add(new AudioSourceRepeat { toRepeat = tick, repeatCount = 3, delay = 0.3f, timeBetweenRepeats = 0.5f });
            return root.Add(new AudioSourceList { list = [repeat, tick] });
        }).Play();
        game.Play(3);
        // The list starts both members together: the plain tick sounds at 0, and the repeat waits
        // 0.3 and then sounds three times, 0.5 apart.
        Assert.Equal([0, 0.3, 0.8, 1.3], heardAt);
    }

    [Fact]
    public void ACooldownDropsPlaysButDoesNotOutliveItsObject()
    {
        var sound = game.Stage(root =>
            root.Child("Pooled").Add(new AudioSourceRandomClip { audioClip = new("enemies/hit"), cooldown = 0.4f }));
        // Play is called on sixty frames in a row, yet a 0.4 second cooldown lets through three,
        // about 0, 0.4 and 0.8 seconds in.
        for (int frame = 0; frame < 60; frame++, game.Step())
            sound.Play();
        Assert.Equal(3, heardAt.Count);

        // Switching the object off and on, as a pool does, must clear the cooldown, so the next
        // Play is heard without any time passing.
        sound.Owner.Active = false;
        sound.Owner.Active = true;
        sound.Play();
        Assert.Equal(4, heardAt.Count);
    }

    [Fact]
    public void FadesInterruptEachOtherAndWaitWhilePaused()
    {
        var music = StageMusic();
        // The source's full volume is 0.8 and a fade lasts a second, so half a second in it stands
        // near 0.4.
        music.FadeIn(fromZero: true);
        game.Play(0.5);
        Assert.Equal(0.4f, music.audioSource.Volume, 0.03f);

        // The fade out starts from the 0.4 reached so far. Three paused seconds must not advance
        // it, so half a second after UnPause it is at 0.2, and it then ends silent and stopped.
        music.FadeOut(pause: true);
        music.Pause();
        game.Play(3);
        music.UnPause();
        game.Play(0.5);
        Assert.Equal(0.2f, music.audioSource.Volume, 0.03f);
        game.Play(0.6);
        Assert.Equal((false, 0), (music.IsPlaying(), music.audioSource.Volume));

        music.UnPause();
        music.FadeIn(fromZero: false);
        game.Play(1.1);
        Assert.Equal((true, 0.8f), (music.IsPlaying(), music.audioSource.Volume));
    }

    [Fact]
    public void MusicStartedDuringAFadeOutKeepsPlaying()
    {
        var music = StageMusic();
        music.FadeOut(pause: false);
        game.Play(0.5);
        // Play has to cancel the running fade and restore the full volume. If the fade went on,
        // the music would be silent by the end of the next second.
        music.Play();
        game.Play(1);
        Assert.Equal((true, 0.8f), (music.IsPlaying(), music.audioSource.Volume));
    }

    [Fact]
    public void TheMusicSwitchReachesPlayingFadingAndLaterMusic()
    {
        var music = StageMusic();
        var button = music.Owner.Add(new BGMButton { image = new Image() });
        button.onChange.Bind(music.OnVolumeChange);
        game.Step();
        button.ToggleAudio();
        Assert.Equal(0, music.audioSource.Volume);
        button.ToggleAudio();
        Assert.Equal(0.8f, music.audioSource.Volume);

        music.FadeIn(fromZero: true);
        // Muted in the middle of a fade in, which must not lift the volume again as it finishes.
        // The restart then shows that the setting is kept for music created later.
        button.ToggleAudio();
        game.Play(1.1);
        Assert.Equal(0, music.audioSource.Volume);
        game.Restart();
        Assert.Equal(0, StageMusic().audioSource.Volume);
    }

    [Fact]
    public void SoundOffHoldsFromTheNextStartAndSparesTheMusic()
    {
        game.Stage(root => root.Add(new AudioButton { image = new Image() })).ToggleAudio();
        // The sound setting is expected to take hold at a new start, so the loudness is measured
        // after a restart, when the interface sound is silent and the music still plays at 0.8.
        game.Restart();
        var loudness = new Dictionary<string, float>();
        AudioListener.Heard += (sound, volume) => loudness[sound.Name] = volume;
        StageMusic();
        UIAudio.OnButtonDown();
        Assert.Equal((0, 0.8f), (loudness["ui/button_down"], loudness["music/day"]));
    }

    /// <summary>
    /// Returns music that is already playing at 0.8, the level the tests treat as full volume.
    /// </summary>
    private AdvancedAudioBGM StageMusic()
    {
        var music = game.Stage(root =>
            root.Add(new AdvancedAudioBGM { audioSource = root.Add(new AudioSource { clip = "music/day", loop = true, Volume = 0.8f }) }));
        music.Play();
        return music;
    }
}
