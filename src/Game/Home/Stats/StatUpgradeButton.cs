namespace Ashvale.Game.Home.Stats;

/// <summary>The button of a stat's row: its price, or the mark of a stat at its cap.</summary>
public class StatUpgradeButton : Component
{
    public required SceneObject costGo;
    public required Label costText;
    public required Label maxedText;

    public Button button => field ??= Get<Button>();

    /// <summary>Returns how many levels the next press buys.</summary>
    public int UpdateButton(StatUI row, UpgradeMode mode)
    {
        var (cost, levels) = row.GetCost(mode);
        button.Offer(costText, cost, GameData.resource.data.gold);
        button.Interactable &= !row.IsMaxed();
        costGo.Active = !row.IsMaxed();
        maxedText.Owner.Active = row.IsMaxed();
        return (int)levels;
    }

    /// <summary>Replaces the action, so that a row that is shown again still buys once per press.</summary>
    public void SetOnUpgrade(STAT id, Action<STAT> action)
    {
        button.onClick.Clear();
        button.onClick.Add(() => action(id));
    }
}
