namespace Ashvale.Game.Battle.World;

/// <summary>
/// Places the wounded enemies' bars and chooses which are shown: a boss's always, then those already shown that are still
/// being hit, then the most lately hurt. Never more than the budget, and never one over another, so that a crowd's bars stay apart.
/// </summary>
public sealed class HealthBarCrowd
{
    /// <summary>The most bars shown at once.</summary>
    public int budget = 36;

    /// <summary>Seconds that a shown bar keeps its place without being hit.</summary>
    public float linger = 1.5f;

    /// <summary>Room kept around a shown bar, in world units, so that bars read one by one.</summary>
    public Vector2 spacing = new(0.06f, 0.12f);

    // Bars move little in a few frames, and their room is kept wide enough for it.
    private const int ChoosingFrames = 3;

    private readonly List<Rect> taken = [];
    private EnemyHealthBar[] bars = new EnemyHealthBar[64];
    private float[] ranks = new float[64];
    private int count;

    /// <summary>How many bars were chosen at the last sorting.</summary>
    public int Chosen => taken.Count;

    public void Enlist(EnemyHealthBar bar)
    {
        if (count == bars.Length)
        {
            Array.Resize(ref bars, count * 2);
            Array.Resize(ref ranks, count * 2);
        }

        bar.crowdIndex = count;
        bars[count++] = bar;
    }

    public void Dismiss(EnemyHealthBar bar)
    {
        if (bar.crowdIndex < 0)
            return;

        (bars[bar.crowdIndex] = bars[--count]).crowdIndex = bar.crowdIndex;
        bars[count] = null!;
        bar.crowdIndex = -1;
    }

    /// <summary>
    /// Places the bars, and every few frames ranks them and marks the ones to show; each fades a step towards its mark. Between
    /// rankings a hidden bar is left where it was: nobody sees it, and most of a crowd's bars are hidden.
    /// </summary>
    public void Choose()
    {
        if (Clock.Frame % ChoosingFrames != 0)
        {
            KeepApart();
            return;
        }

        for (int i = 0; i < count; i++)
            bars[i].Place();
        Rank();
        for (int i = 0; i < count; i++)
        {
            var bar = bars[i];
            if (bar.IsSeen)
                bar.Fade(Clock.GameStep);
        }
    }

    private void Rank()
    {
        double now = Clock.GameTime;
        for (int i = 0; i < count; i++)
        {
            var bar = bars[i];
            float sinceHit = (float)Math.Min(now - bar.lastHit, 999);
            ranks[i] = bar.standing ? -3000 : bar.chosen && sinceHit < linger ? sinceHit - 2000 : sinceHit - 1000;
        }

        Array.Sort(ranks, bars, 0, count);
        var view = WorldCanvas.View ?? new Rect(new Vector2(float.MinValue), new Vector2(float.MaxValue));
        taken.Clear();
        for (int i = 0; i < count; i++)
        {
            var bar = bars[i];
            bar.crowdIndex = i;
            var area = bar.Area;
            bar.chosen = bar.standing
                || (taken.Count < budget && view.Overlaps(area) && IsFree(new Rect(area.Min - spacing, area.Max + spacing)));
            if (bar.chosen)
                taken.Add(area);
        }
    }

    /// <summary>
    /// Between rankings, places and fades the seen bars, and lets go of a shown bar that its enemy has carried onto a
    /// better-ranked one. Each bar needs only itself and the bars kept before it, so one pass over the crowd does it all.
    /// </summary>
    private void KeepApart()
    {
        taken.Clear();
        for (int i = 0; i < count; i++)
        {
            var bar = bars[i];
            if (!bar.IsSeen)
                continue;

            bar.Place();
            if (bar.chosen)
            {
                bar.chosen = bar.standing || IsFree(bar.Area);
                if (bar.chosen)
                    taken.Add(bar.Area);
            }

            if (bar.IsSeen)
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
