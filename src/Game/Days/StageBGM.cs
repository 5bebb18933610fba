/*
 * Keeps one of two tracks active and fades the old one out when the other takes over.
 */
namespace Ashvale.Game.Days;

/// <summary>Switches between the day's music and the boss's.</summary>
public class StageBGM : Component
{
    public required AdvancedAudioBGM stageBGM;
    public required AdvancedAudioBGM bossBGM;
    public AdvancedAudioBGM? activeBGM;
    public float fadeDuration = 4;

    public void PlayStageBGM() => SwitchTo(stageBGM);

    public void PlayBossStageBGM() => SwitchTo(bossBGM);

    public void FadeOut() => activeBGM?.FadeOut(pause: false);

    /// <summary>
    /// Both are paused, since the track being left may still be fading out.
    /// </summary>
    public void Pause()
    {
        stageBGM.Pause();
        bossBGM.Pause();
    }

    public void Unpause()
    {
        stageBGM.UnPause();
        bossBGM.UnPause();
    }

    private void SwitchTo(AdvancedAudioBGM music)
    {
        // Lets music that is already playing run on instead of restarting it.
        if (activeBGM == music && music.IsPlaying())
            return;
        FadeOut();
        activeBGM = music;
        music.Play();
    }
}
