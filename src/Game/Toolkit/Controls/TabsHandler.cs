namespace Ashvale.Game.Toolkit.Controls;

/// <summary>A bar of buttons with a page for each. The open page's button is the one that cannot be pressed.</summary>
public class TabsHandler : Component
{
    public int currentTab;
    public Button[] tabList = [];
    public CanvasEvents[] contentList = [];

    public virtual void SetTab(int tab)
    {
        if (IsTab(tab))
            return;
        tabList[currentTab].Interactable = true;
        tabList[tab].Interactable = false;
        contentList[currentTab].Disable();
        contentList[tab].Enable();
        currentTab = tab;
    }

    public bool IsTab(int tab) => tab == currentTab;

    protected override void OnStart()
    {
        for (int i = 0; i < contentList.Length; i++)
            tabList[i].Interactable = !IsTab(i);
        contentList[currentTab].Enable();
    }
}
