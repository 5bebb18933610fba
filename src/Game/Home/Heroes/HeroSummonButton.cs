namespace Ashvale.Game.Home.Heroes;

/// <summary>The price on a summon button, and its badge while the summon can be made.</summary>
public class HeroSummonButton : Component
{
    public required Label costText;
    public required Label freeText;
    public required NotificationBubble notif;

    private Button Face => field ??= Get<Button>();

    public void SetFree() => Show(free: true, possible: true);

    public void UpdateButton(int cost) => Show(free: false, possible: GameData.resource.data.ticket >= cost);

    private void Show(bool free, bool possible)
    {
        freeText.Owner.Active = free;
        costText.Owner.Active = !free;
        // A summon without the tickets leads to the store, and so stays pressable.
        Prices.ShowShortfall(Face, costText, possible);
        notif.SetNotificationCount(possible ? 1 : 0);
    }
}

/// <summary>The badge of the heroes tab, shown while there is a ticket or the day's free summon to use.</summary>
public class HeroTicketNotificationBubble : NotificationBubble
{
    protected override void OnFrame() =>
        SetNotificationCount(Math.Max(GameData.resource.data.ticket, GameData.dailies.data.freeSummoned ? 0 : 1));
}
