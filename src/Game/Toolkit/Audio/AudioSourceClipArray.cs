namespace Ashvale.Game.Toolkit.Audio;

/// <summary>Clips addressed by number; a number past the end means the last one.</summary>
public class AudioSourceClipArray : Component
{
    public required AudioSource audioSource;
    public Sound?[] audioClip = [null];

    public Sound? GetAudioClip(int index) => audioClip[Math.Min(index, audioClip.Length - 1)];

    public void Play(int index) => audioSource.PlayOneShot(GetAudioClip(index));
}
