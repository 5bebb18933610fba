namespace Ashvale.Game.Store.Goals;

/// <summary>What quests and achievements share: a button that pays rubies once the goal is reached, and a mark when it has.</summary>
public abstract class GoalRow : Component
{
    public required Label rewardText;
    public required SceneObject claimedGo;
    public required Button claimButton;

    /// <summary>The counter that the rubies fly to.</summary>
    public ResourceBar reBar = null!;

    /// <summary>The badge on the hub's button.</summary>
    public NotificationBubble notif = null!;

    protected static string Fraction(double done, double target) =>
        $"{NumberWrapper.GetString(done, "F0")}/{NumberWrapper.GetString(target, "F0")}";

    protected static void Pay(int rubies)
    {
        Shop.AddRuby(rubies);
        GameData.resource.Save();
    }

    protected void ShowRubies(int count) => reBar.PurchaseAnim(claimButton.Owner.Position, count);

    /// <summary>Returns whether the reward can be claimed.</summary>
    protected bool ShowState(bool reached, bool claimed)
    {
        claimedGo.Active = claimed;
        claimButton.Owner.Active = !claimed;
        return claimButton.Interactable = reached && !claimed;
    }
}
