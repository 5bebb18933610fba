namespace Ashvale.Game.Scenes.Hub;

public sealed partial class HubFrame
{
    /// <summary>
    /// Adds a tab around a body that fills it, with its button, its lock and the counter of its currency. The tab's
    /// <see cref="ShopTab.tab"/> and <see cref="ShopTab.dayUnlock"/> must be set. Its button is at the path "Tabs/" + name + " tab".
    /// </summary>
    public T AddTab<T>(T tab, string name, Art icon, Resource currency, Component body) where T : ShopTab
    {
        int index = (int)tab.tab;
        var page = Box.Create(new Canvas(), name).Holding(body.Fill()).With(new EaseOutBackPosition { onActivate = false, speed = 3.5f });
        pages.Holding(page);
        Shop.contents[index] = page.Attach(tab);
        Shop.tabs[index] = TabButton(tab, name, icon);
        Shop.resourceBar[index] = Kit.ResourceBar(currency);
        counters.Holding(Shop.resourceBar[index]);
        Shop.onTabOpened.Bind(opened =>
        {
            if (opened == tab.tab)
                (tabIcon.Art, tabName.Text) = (icon, name);
        });
        return tab;
    }

    private ShopTabButton TabButton(ShopTab tab, string name, Art icon)
    {
        var words = Kit.Column(Kit.Outlined(Shop.GetString(tab.tab), 25).Tall(30), Kit.Outlined(name, 15).Tall(17));
        var content = Kit.Row(Kit.Icon(icon, 48), words.Spaced(1).Aligned(Alignment.Center)).Spaced(8);
        var button = Kit.Button(Theme.Violet, content, sidePadding: 8).Named($"{name} tab").GoldWhenChosen().Fill().Revealable();
        var tabButton = button.Attach(new ShopTabButton { tab = tab.tab, shop = Shop, button = button });
        button.OnClick(tabButton.OnTab);
        Kit.LockedSlot(new TabLockVisual { tab = tab }, button).Grow();
        return tabButton;
    }
}
