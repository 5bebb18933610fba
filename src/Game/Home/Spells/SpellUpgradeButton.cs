namespace Ashvale.Game.Home.Spells;

/// <summary>The button of a spell's row, with the price of the next level.</summary>
public class SpellUpgradeButton : Component
{
    public required Button button;

    /// <summary>The coin and the price.</summary>
    public required SceneObject costGo;
    public required Label costText;
    public required SceneObject maxedGo;

    /// <summary>Marks the price of a spell that is not owned as the price of buying it.</summary>
    public SceneObject? learnGo;
    private bool unlocked;
    private bool maxed;
    private int currentCost;

    public void SetSpell(SpellUI row)
    {
        (unlocked, maxed, currentCost) = (row.CanBeUnlocked(), row.IsMaxed(), row.GetCost());
        (costGo.Active, maxedGo.Active) = (!maxed, maxed);
        learnGo?.Active = !row.IsUnlocked();
        if (maxed)
            button.Interactable = false;
        Refresh();
    }

    public void Refresh()
    {
        if (unlocked && !maxed)
            button.Offer(costText, currentCost, GameData.resource.data.gold);
    }
}
