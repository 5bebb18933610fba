namespace Ashvale.Game.Home.Tabs;

/// <summary>Reveals the button of a tab that has just been reached, and opens the tab behind it.</summary>
public class TabUnlockAnim : ElementUnlockAnim<ShopTabButton>
{
    public required Shop shop;
    public float tabSwitchTime = 0.3f;

    protected override void UnlockBeginAnim()
    {
        base.UnlockBeginAnim();
        if (!shop.IsTab(unlock.tab))
            After(Wait.RealSeconds(tabSwitchTime), unlock.OnTab);
    }

    protected override void SaveUnlock() => MarkRevealed(ref GameData.resource.data.tabUnlocked[(int)unlock.tab], GameData.resource.Save);
}
