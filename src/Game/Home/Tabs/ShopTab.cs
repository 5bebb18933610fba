namespace Ashvale.Game.Home.Tabs;

/// <summary>One of the hub's five tabs. Its object carries the tab's canvas and the slide that moves it.</summary>
public class ShopTab : Component
{
    public Shop.Tab tab;

    /// <summary>The best day that opens the tab; with 0 it is always open.</summary>
    public int dayUnlock;

    public Canvas canvas = null!;
    public EaseOutBackPosition transition = null!;

    public bool IsUnlocked() => dayUnlock == 0 || GameData.statistic.data.maxStage >= dayUnlock;

    /// <summary>Whether its reveal is still to be seen.</summary>
    public bool CanBeUnlocked() => dayUnlock > 0 && !GameData.resource.data.tabUnlocked[(int)tab];

    public int GetDayUnlocked() => dayUnlock;

    /// <summary>Called once when the hub starts, and only for a tab that is unlocked.</summary>
    public virtual void LoadTab()
    {
        canvas = Get<Canvas>();
        transition = Get<EaseOutBackPosition>();
    }

    public virtual void OnOpenTab() => canvas.Enabled = true;

    public virtual void OnCloseTab() => canvas.Enabled = false;

    public void DoTransition(Vector3 start, Vector3 end, bool closeOnEnd) => transition.OnLerp(start, end, closeOnEnd ? OnCloseTab : null);
}
