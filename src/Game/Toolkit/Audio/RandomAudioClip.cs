namespace Ashvale.Game.Toolkit.Audio;

/// <summary>A list of clips to pick from with the game's generator.</summary>
public class RandomAudioClip(params Sound[] clips)
{
    public Sound[] audioClip = clips;

    public static Sound? GetAudioClip(IReadOnlyList<Sound>? clips) => clips is { Count: > 0 } ? Rng.Pick(clips) : null;

    public Sound? GetAudioClip() => GetAudioClip(audioClip);
}
