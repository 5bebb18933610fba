namespace Ashvale.Game.Battle.World;

/// <summary>
/// Chooses which of the wounded enemies' bars are shown: a boss's always, then those already shown that are still being hit,
/// then the most lately hurt. Never more than the budget, and never one over another, so that a crowd's bars stay apart.
/// </summary>
public sealed class HealthBarCrowd
{
    /// <summary>The most bars shown at once.</summary>
    public int budget = 36;

    /// <summary>Seconds that a shown bar keeps its place without being hit.</summary>
    public float linger = 1.5f;

    /// <summary>Room kept around a shown bar, in world units, so that bars read one by one.</summary>
    public Vector2 spacing = new(0.06f, 0.12f);

    private readonly List<EnemyHealthBar> bars = [];
    private readonly List<Rect> taken = [];

    /// <summary>How many bars were chosen at the last sorting.</summary>
    public int Chosen => taken.Count;

    public void Enlist(EnemyHealthBar bar)
    {
        bar.crowdIndex = bars.Count;
        bars.Add(bar);
    }

    public void Dismiss(EnemyHealthBar bar)
    {
        if (bar.crowdIndex < 0)
            return;

        (bars[bar.crowdIndex] = bars[^1]).crowdIndex = bar.crowdIndex;
        bars.RemoveAt(bars.Count - 1);
        bar.crowdIndex = -1;
    }

    /// <summary>Ranks the bars, marks the ones to show and fades each a step towards its mark.</summary>
    public void Choose()
    {
        double now = Clock.GameTime;
        foreach (var bar in bars)
        {
            bar.Place();
            float sinceHit = (float)Math.Min(now - bar.lastHit, 999);
            bar.rank = bar.standing ? 3000 : bar.chosen && sinceHit < linger ? 2000 - sinceHit : 1000 - sinceHit;
        }

        bars.Sort(static (a, b) => b.rank.CompareTo(a.rank));
        for (int i = 0; i < bars.Count; i++)
            bars[i].crowdIndex = i;

        taken.Clear();
        foreach (var bar in bars)
        {
            var area = bar.Area;
            bar.chosen = bar.standing || (taken.Count < budget && IsFree(new Rect(area.Min - spacing, area.Max + spacing)));
            if (bar.chosen)
                taken.Add(area);
            bar.Fade(Clock.GameStep);
        }
    }

    private bool IsFree(Rect area)
    {
        foreach (var other in taken)
        {
            if (other.Overlaps(area))
                return false;
        }

        return true;
    }
}
