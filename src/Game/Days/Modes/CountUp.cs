namespace Ashvale.Game.Days.Modes;

/// <summary>Rolls a shown number from one value to another, on real time.</summary>
public static class CountUp
{
    public static IEnumerator<Wait> Routine(Label label, long from, long to, float seconds, Func<long, string> format)
    {
        for (float timer = 0; timer < seconds; timer += Clock.RealStep)
        {
            label.Text = format((long)double.Lerp(from, to, timer / seconds));
            yield return Wait.NextFrame;
        }
        label.Text = format(to);
    }
}
