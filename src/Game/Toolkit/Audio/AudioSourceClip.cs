namespace Ashvale.Game.Toolkit.Audio;

/// <summary>Plays a clip of its own, so that several components can share one source.</summary>
public class AudioSourceClip : AudioSourceComponent
{
    public Sound? audioClip;

    public override void PlayAudio() => Source.PlayOneShot(audioClip, volume);
}
