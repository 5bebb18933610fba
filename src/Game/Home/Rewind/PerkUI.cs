namespace Ashvale.Game.Home.Rewind;

/// <summary>The card of a perk, shown once enough rewinds have earned its first level.</summary>
public class PerkUI : Component
{
    public required PerkContent perk;
    public required Label perkText;
    public required Label perkNext;
    public required Label perkDesc;

    public void UpdateUI()
    {
        int level = perk.GetLevel();
        Owner.Active = level > 0;
        perkText.Text = perk.value.GetString(level);
        perkNext.Text =
            perk.IsMaxed(level) ? "<b><color=red>MAXED</color></b>" : $"Next: <color=yellow>{perk.GetCost(level)}</color> Rewinds";
        perkDesc.Text = perk.perkDesc;
    }
}
