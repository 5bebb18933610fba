namespace Ashvale.Game.Toolkit.Audio;

/// <summary>Plays another sound component several times. A new play runs beside those that have not finished.</summary>
public class AudioSourceRepeat : AudioSourceComponent
{
    public AudioSourceComponent? toRepeat;
    public int repeatCount = 1;
    public float timeBetweenRepeats = 1;

    public override void PlayAudio()
    {
        if (toRepeat is not null)
            Run(Repeat(toRepeat));
    }

    private IEnumerator<Wait> Repeat(AudioSourceComponent sound)
    {
        for (int i = 0; i < repeatCount; i++)
        {
            sound.Play();
            yield return Wait.Seconds(timeBetweenRepeats, timeScale);
        }
    }
}
