namespace Ashvale.Game.Toolkit.Popups;

/// <summary>Counts whole seconds down on real time. Zero is never shown.</summary>
public class CountdownScript : Component
{
    public readonly Signal onCountdownEnd = new();
    public required Label countdownText;
    public required LerpComponent countdownLerp;
    public int seconds = 5;

    /// <summary>Played with each number.</summary>
    public Sound? tick;

    public void OnCountdown()
    {
        StopRoutines();
        Run(Countdown());
    }

    private IEnumerator<Wait> Countdown()
    {
        for (int left = seconds; left > 0; left--)
        {
            countdownText.Text = left.ToString();
            countdownLerp.OnLerp();
            tick?.Play();
            yield return Wait.RealSeconds(1);
        }

        onCountdownEnd.Raise();
    }
}
