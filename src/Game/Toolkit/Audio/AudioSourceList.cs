namespace Ashvale.Game.Toolkit.Audio;

/// <summary>Plays its own source's clip and then other sound components, each with its own delay.</summary>
public class AudioSourceList : AudioSourceComponent
{
    public AudioSourceComponent[] list = [];

    public override void PlayAudio()
    {
        base.PlayAudio();
        foreach (var sound in list)
            sound.Play();
    }
}
