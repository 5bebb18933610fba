/*
 * Adds playing, pausing and fading to the music source. A fade is a routine that moves the volume
 * a step each frame, and starting one stops the other, so the two do not fight over the volume.
 */
namespace Ashvale.Game.Toolkit.Audio;

/// <summary>Music that can be paused and faded. Fades run on real time and wait while the music is paused.</summary>
public class AdvancedAudioBGM : AudioBGM
{
    public float fadeTime = 1;

    private Routine fadeIn;
    private Routine fadeOut;

    public override void OnVolumeChange()
    {
        // A running fade owns the volume. Rise picks up a changed setting by itself, since it asks
        // for its target at each step.
        if (!fadeIn.IsRunning && !fadeOut.IsRunning)
            base.OnVolumeChange();
    }

    public bool IsPlaying() => audioSource.IsPlaying;

    public void Play()
    {
        // A fade-out left running would go on to silence the music that has just been asked for.
        fadeOut.Stop();
        // Has to follow the stop above: during a fade the call would leave the volume where the
        // fade had brought it.
        OnVolumeChange();
        audioSource.Play();
    }

    public void Pause() => audioSource.Pause();

    public void UnPause() => audioSource.UnPause();

    public void FadeIn(bool fromZero)
    {
        if (!IsPlaying() || fadeIn.IsRunning)
            return;

        fadeOut.Stop();
        // Without fromZero, a fade-in that cuts off a fade-out carries on from the volume reached.
        fadeIn = Run(Rise(fromZero ? 0 : audioSource.Volume));
    }

    public void FadeOut(bool pause)
    {
        if (!IsPlaying() || fadeOut.IsRunning)
            return;

        fadeIn.Stop();
        fadeOut = Run(Fall(audioSource.Volume, pause));
    }

    private IEnumerator<Wait> Rise(float from)
    {
        for (float timer = 0; timer < fadeTime;)
        {
            timer = StepFade(timer, from, GetVolume());
            yield return Wait.NextFrame;
        }

        // The last step falls short of the target, so it is set here. A fadeTime of 0 skips the
        // loop and comes straight here.
        audioSource.Volume = GetVolume();
    }

    private IEnumerator<Wait> Fall(float from, bool pause)
    {
        for (float timer = 0; timer < fadeTime;)
        {
            timer = StepFade(timer, from, 0);
            yield return Wait.NextFrame;
        }

        if (pause)
            audioSource.Pause();
        else
            audioSource.Stop();
        // UnPause alone leaves the music at this zero; a fade-in or OnVolumeChange raises it
        // again.
        audioSource.Volume = 0;
    }

    private float StepFade(float timer, float from, float to)
    {
        // An unchanged timer makes the fade wait, and it resumes at the same point.
        if (!IsPlaying())
            return timer;

        audioSource.Volume = Maths.Lerp(from, to, timer / fadeTime);
        return timer + Clock.RealStep;
    }
}
