namespace Ashvale.Game.Toolkit.Audio;

/// <summary>Plays its source's clip every time its object is activated.</summary>
public class AudioSourceOnActivate : AudioSourceComponent
{
    protected override void OnActivate() => Play();
}
