namespace Ashvale.Game.Home.Heroes;

/// <summary>Lets one hero speak at a time.</summary>
public class HeroVoice : Component
{
    public required AudioSource source;

    public void Speak(HeroContent hero)
    {
        source.clip = RandomAudioClip.GetAudioClip([.. hero.quotes.Select(quote => (Sound)quote)]);
        source.Play();
    }
}
