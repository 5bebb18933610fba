namespace Ashvale.Game.Home.Upgrades;

/// <summary>Chooses how many levels one press of an upgrade button buys.</summary>
public class UpgradeModeSelection : Component
{
    /// <summary>Button i stands for the <see cref="UpgradeMode"/> of value i.</summary>
    public Button[] buttons = [];

    public PanelStyle selectedSprite = null!;
    public PanelStyle normalSprite = null!;

    public void OnLoadTab(UpgradeMode mode)
    {
        Highlight(mode);
        OnOpenTab();
    }

    /// <summary>Shows or hides the selector.</summary>
    public virtual void OnOpenTab()
    {
    }

    public virtual void SetUpgradeMode(UpgradeMode mode) => Highlight(mode);

    public void SetUpgradeMode(int mode) => SetUpgradeMode((UpgradeMode)mode);

    protected override void OnWake() => normalSprite = buttons[0].face!.style;

    private void Highlight(UpgradeMode mode)
    {
        for (int i = 0; i < buttons.Length; i++)
        {
            buttons[i].face!.style = i == (int)mode ? selectedSprite : normalSprite;
            buttons[i].Interactable = i != (int)mode;
        }
    }
}
