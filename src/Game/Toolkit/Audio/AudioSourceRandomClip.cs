namespace Ashvale.Game.Toolkit.Audio;

/// <summary>Plays a random clip of a list, and drops the plays that come during its cooldown.</summary>
public class AudioSourceRandomClip : AudioSourceComponent
{
    public RandomAudioClip audioClip = new();
    public float cooldown;

    // A time and not a routine: every hit of a battle comes through here.
    private double readyAt;

    private double Now => timeScale ? Clock.GameTime : Clock.RealTime;

    public override void PlayAudio()
    {
        if (Now < readyAt)
            return;

        Source.PlayOneShot(audioClip.GetAudioClip(), volume);
        readyAt = Now + cooldown;
    }

    /// <summary>A pooled object starts its next life with no cooldown.</summary>
    protected override void OnDeactivate() => readyAt = 0;
}
