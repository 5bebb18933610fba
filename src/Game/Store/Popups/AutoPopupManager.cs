namespace Ashvale.Game.Store.Popups;

/// <summary>Shows the popups that greet the player in the hub one after another instead of all at once.</summary>
public class AutoPopupManager : Component
{
    public float autoPopupDelay = 0.5f;

    private readonly CanvasEvents?[] popup = new CanvasEvents?[(int)Index.Num_Popups];
    private int currentIndex = -1;
    private bool runTimeOver;

    /// <summary>The popups, in the order they are shown.</summary>
    public enum Index
    {
        IdleProgress,
        Attendance,
        ReviewPrompt,
        Num_Popups,
    }

    /// <summary>Gives a popup its turn, or shows it at once if its turn has gone by.</summary>
    public void SetAutoPopup(CanvasEvents window, Index index)
    {
        if (runTimeOver || (int)index < currentIndex)
            window.Enable();
        else
            popup[(int)index] = window;
    }

    public void OnAutoPopup()
    {
        if (currentIndex >= 0)
            return;
        StopRoutines();
        After(Wait.Seconds(autoPopupDelay), DoAutoPopup);
    }

    private void DoAutoPopup()
    {
        if (currentIndex >= 0)
            popup[currentIndex]!.onClose.Remove(DoAutoPopup);

        while (++currentIndex < popup.Length)
        {
            if (popup[currentIndex] is not { } next)
                continue;
            next.onClose.Add(DoAutoPopup);
            next.Enable();
            return;
        }
        runTimeOver = true;
    }
}
