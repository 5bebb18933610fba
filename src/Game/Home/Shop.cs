/*
 * Waking hands the hub's boards to the static wallet methods and loads the dailies. Starting then
 * loads each tab in a closed state, opens the default one, and only afterwards refreshes locks and
 * buttons and plays the queued unlock animations. Later changes go through SwitchTab, where Open
 * shows the new tab and SlideTo moves the old one out. The contents, tabs and resourceBar arrays
 * must all be filled in the order of Tab, whose values index them.
 */
namespace Ashvale.Game.Home;

/// <summary>The hub between battles: it starts the hub's systems and switches between its five tabs.</summary>
public partial class Shop : Component
{
    public readonly Signal<Tab> onTabOpened = new();

    public required Label headerText;
    public required FadeScript headerLerp;
    public required EaseOutBackPosition headerLerp2;
    public Tab defaultTab = Tab.PLAYER;
    /// <summary>
    /// MAX_TAB stands for no open tab, so the first SwitchTab gets past the same-tab check and Open
    /// skips the slide.
    /// </summary>
    public Tab currentTab = Tab.MAX_TAB;

    // By tab.
    public ResourceBar[] resourceBar = new ResourceBar[(int)Tab.MAX_TAB];
    public ShopTab[] contents = new ShopTab[(int)Tab.MAX_TAB];
    public ShopTabButton[] tabs = new ShopTabButton[(int)Tab.MAX_TAB];

    public Vector3 transitionPosition;
    public Vector3 transitionDelta = new(0, 750, 0);
    public required AudioSourceClipArray changeTabAudio;
    public required UnlockableButtonList unlockableButtons;
    public required UnlockAnimQueue unlockAnim;
    public required TabLockManager tabLock;
    public AchievementList achievementList = null!;
    public QuestList questList = null!;
    public DailiesManager dailiesManager = null!;
    public NotificationScheduler notifications = null!;

    /// <summary>
    /// The order matters beyond indexing: SlideTo compares values to pick a direction, and MAX_TAB
    /// sizes the arrays, so it has to stay last.
    /// </summary>
    public enum Tab
    {
        PLAYER,
        SPELL,
        WEAPON,
        HELPER,
        TREE,
        MAX_TAB,
    }

    public static string GetString(Tab tab) => tab switch
    {
        Tab.PLAYER => "属性",
        Tab.SPELL => "法术",
        Tab.WEAPON => "武器",
        Tab.HELPER => "英雄",
        Tab.TREE => "技能",
        _ => "",
    };

    public bool IsTab(Tab tab) => currentTab == tab;

    /// <summary>Lets the open tab catch up with what changed behind an overlay.</summary>
    public void RefreshTab() => contents[(int)currentTab].OnOpenTab();

    public void OnPlayerTab() => SwitchTab(Tab.PLAYER);

    public void OnSpellTab() => SwitchTab(Tab.SPELL);

    public void OnWeaponTab() => SwitchTab(Tab.WEAPON);

    public void OnHelperTab() => SwitchTab(Tab.HELPER);

    public void OnTreeTab() => SwitchTab(Tab.TREE);

    public void SwitchTab(Tab tab)
    {
        if (tab == currentTab)
            return;

        if (tab != Tab.MAX_TAB)
            Open(tab);
        // Reads currentTab, which Open has just set; a request for MAX_TAB therefore leaves the
        // header naming the tab that is still open.
        headerText.Text = GetString(currentTab);
    }

    protected override void OnWake()
    {
        Rng.SeedFromClock();
        (achievement, quest) = (achievementList, questList);
        dailiesManager.Load();
        Clock.TimeScale = 1;
    }

    protected override void OnStart()
    {
        SocialDirectory.UpdateScores();
        foreach (var content in contents)
            Load(content);
        // Has to follow the loop, because Load closes each unlocked tab and would close this one
        // again.
        SwitchTab(defaultTab);
        tabLock.UpdateLocks();
        unlockableButtons.Load();
        notifications.ScheduleNotifications();
        unlockAnim.BeginAnim();
    }

    private void Load(ShopTab content)
    {
        var button = tabs[(int)content.tab];
        button.interactable = true;
        resourceBar[(int)content.tab].Owner.Active = false;
        content.Owner.Active = button.Owner.Active = content.IsUnlocked();
        // A locked tab stays hidden together with its button and is not loaded.
        if (!content.IsUnlocked())
            return;

        content.LoadTab();
        content.OnCloseTab();
        if (content.CanBeUnlocked())
            unlockAnim.QueueTabAnim(button);
    }

    private void Open(Tab tab)
    {
        tabs[(int)tab].interactable = false;
        contents[(int)tab].OnOpenTab();
        if (currentTab != Tab.MAX_TAB)
            SlideTo(tab);

        resourceBar[(int)tab].Owner.Active = true;
        // Set only after SlideTo, which still needs currentTab to find the tab that is leaving.
        currentTab = tab;
        onTabOpened.Raise(tab);
        headerLerp.OnLerp();
        headerLerp2.OnLerp();
    }

    // A tab to the left in the bar comes in from above, one to the right from below.
    private void SlideTo(Tab tab)
    {
        tabs[(int)currentTab].interactable = true;
        resourceBar[(int)currentTab].Owner.Active = false;

        // From SPELL (1) to HELPER (3) the offset is -750 in y: the new tab starts 750 below the
        // resting position and the old one ends 750 above it.
        var offset = tab < currentTab ? transitionDelta : -transitionDelta;
        contents[(int)tab].DoTransition(transitionPosition + offset, transitionPosition, closeOnEnd: false);
        contents[(int)currentTab].DoTransition(transitionPosition, transitionPosition - offset, closeOnEnd: true);
        changeTabAudio.Play(0);
    }
}
