namespace Ashvale.Game.Home.Tabs;

/// <summary>The button of a tab. That of the open tab is not interactable.</summary>
public class ShopTabButton : Component
{
    public Shop.Tab tab;
    public required Shop shop;
    public required Button button;

    public bool interactable
    {
        get => button.Interactable;
        set => button.Interactable = value;
    }

    public void OnTab() => shop.SwitchTab(tab);

    public void OnClick() => button.onClick.Raise();
}
