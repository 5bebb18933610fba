namespace Ashvale.Game.Toolkit.Reveals;

/// <summary>The badge over a locked item, naming the day that opens it.</summary>
public class LockVisual : Component
{
    public Label dayText = null!;
    public Graphic lockImage = null!;

    /// <summary>The sun that tells that the number is a day.</summary>
    public Graphic? dayImage;

    /// <summary>Unseen; it catches the taps on a lock that is not shown for good. It has an object of its own.</summary>
    public Graphic hitboxImage = null!;

    /// <summary>What the lock and its day lie on.</summary>
    public Graphic? plate;

    public FadeScript fadeScript = null!;

    /// <summary>Sets badges that are in the order of their days. Of those not yet reached, only the first stays in view.</summary>
    public static void ShowNext<T>(IEnumerable<T> ascending, Func<T, int> unlockDay, int dayReached) where T : LockVisual
    {
        bool permanent = true;
        foreach (var badge in ascending)
        {
            bool locked = dayReached < unlockDay(badge);
            badge.SetDays(locked ? unlockDay(badge) : 0, permanent);
            permanent &= !locked;
        }
    }

    /// <summary>A day of 0 shows no lock. A <paramref name="permanent"/> badge stays in view; another is hidden.</summary>
    public void SetDays(int day, bool permanent)
    {
        dayText.Text = day > 0 ? $"天数 {day}" : "";
        lockImage.Enabled = day > 0;
        hitboxImage.Owner.Active = !permanent;
        dayImage?.Enabled = day > 0;
        plate?.Enabled = day > 0;
        fadeScript.SetFadeIn(permanent);
        fadeScript.SetLerpEnd();
    }
}
