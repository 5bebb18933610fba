namespace Ashvale.Game.Home.Weapons;

/// <summary>The button that opens a crate, which is locked and red without one.</summary>
public class WeaponCrateButton : Component
{
    public required Button button;
    public required Label costText;
    public int cost = 1;
    private bool allowed = true;

    public void SetButton(bool state)
    {
        allowed = state;
        UpdateButton();
    }

    public void UpdateButton()
    {
        bool affordable = GameData.resource.data.crate >= cost;
        button.Interactable = affordable && allowed;
        costText.color = Palette.Price(affordable);
    }

    protected override void OnStart() => costText.Text = cost.ToString();

    // Crates also come from the store, which opens over this button.
    protected override void OnFrame() => UpdateButton();
}

/// <summary>A badge that shows while the player holds crates.</summary>
public class WeaponCrateNotificationBubble : NotificationBubble
{
    protected override void OnFrame() => SetNotificationCount(GameData.resource.data.crate);
}
