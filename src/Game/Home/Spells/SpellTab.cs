namespace Ashvale.Game.Home.Spells;

/// <summary>
/// Sells levels of the spells for gold and holds the loadout. Its rows follow the current day, so a rewind hides the later ones again.
/// </summary>
public partial class SpellTab : ShopTab
{
    public required UnlockAnimQueue spellUnlock;
    public required SpellUIList spellList;
    public required SpellLockManager spellLock;

    private readonly SpellDataManager spell = GameData.spell;

    public override void LoadTab()
    {
        base.LoadTab();
        spellList.Bind(UpgradeSpell, OnSpellDown);
        spellLoadout.CreateEventTriggers(BeginDrag);
        OnResetSpells();
        foreach (var row in spellList.InDisplayOrder.Where(row => row.CanBeUnlocked() && !spell.data.spellUnlocked[(int)row.id]))
            spellUnlock.QueueSpellAnim(row);
    }

    public override void OnOpenTab()
    {
        base.OnOpenTab();
        spellList.RefreshUpgradeButtons();
        UpdateDragHint();
    }

    public void UpgradeSpell(SPELL id)
    {
        var row = spellList.Get(id);
        if (!row.CanBeUnlocked() || row.IsMaxed() || !row.CanBeAfforded())
            return;

        Shop.SpendGold(row.GetCost());
        GameData.resource.Save();
        spell.data.spellList[(int)id]++;
        spell.Save();
        spellList.OnSpellUpgraded(id);
        spellLoadout.SetSpells();
    }

    /// <summary>Rows that the idle days have reached fade in, without a reveal.</summary>
    public void OnIdleProgression()
    {
        var reached = spellList.spellUI.Where(row => row.CanBeUnlocked() && !row.Owner.Active).ToList();
        ShowRecord();
        foreach (var row in reached)
            row.Get<FadeScript>().OnLerp();
    }

    /// <summary>Every level is kept.</summary>
    public void OnRewind()
    {
        spell.data.SoftReset(1);
        spell.Save();
        OnResetSpells();
    }

    public void ResetSpells()
    {
        spell.Reset();
        spell.Save();
        OnResetSpells();
    }

    public void OnResetSpells()
    {
        ShowRecord();
        spellList.OnTierButton(0);
    }

    private void ShowRecord()
    {
        spellLoadout.SetSpells();
        UpdatePurchaseButton();
        spellList.UpdateUI();
        spellLock.UpdateLocks();
    }
}
