namespace Ashvale.Game.Toolkit.Reveals;

/// <summary>The badge over a locked item, naming the day that opens it.</summary>
public class LockVisual : Component
{
    public Label dayText = null!;
    public Graphic lockImage = null!;

    /// <summary>Unseen; it catches the taps on a lock that is not shown for good. It has an object of its own.</summary>
    public Graphic hitboxImage = null!;

    /// <summary>What the lock and its day lie on.</summary>
    public Graphic? plate;

    public FadeScript fadeScript = null!;

    /// <summary>A day of 0 shows no lock. A <paramref name="permanent"/> badge stays in view; another is hidden.</summary>
    public void SetDays(int day, bool permanent)
    {
        dayText.Text = day > 0 ? $"天数 {day}" : "";
        lockImage.Enabled = day > 0;
        hitboxImage.Owner.Active = !permanent;
        plate?.Enabled = day > 0;
        fadeScript.SetFadeIn(permanent);
        fadeScript.SetLerpEnd();
    }
}
