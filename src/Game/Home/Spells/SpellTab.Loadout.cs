namespace Ashvale.Game.Home.Spells;

// Editing the loadout by drag and drop, and buying its slots.
public partial class SpellTab
{
    public required SpellLoadoutManager spellLoadout;
    public required DragAndDrop drag;
    public required DragGesture dragGesture;
    public required PurchasePopup purchasePopup;

    /// <summary>Shown, with its price, while there is a slot left to buy.</summary>
    public required Button purchaseButton;
    public required Label slotCostText;

    /// <summary>In rubies. The first entry is the price of the second slot.</summary>
    public required int[] slotCost;
    public required AudioSource audioSource;
    public SpellTabAudioClips spellTabAudio = new();

    private List<SPELL> Equipped => spell.data.equippedSpells;
    private bool IsSlotOnSale => GetNumSlots() < SpellData.MAX_SLOTS && GetNumSlots() <= slotCost.Length;

    public int GetNumSlots() => Equipped.Count;

    /// <summary>The slot that holds a spell, or -1.</summary>
    public int GetSpellSlot(SPELL id) => Equipped.IndexOf(id);

    public int GetSpellSlotCost() => IsSlotOnSale ? slotCost[GetNumSlots() - 1] : 0;

    public void OnSpellDown(SpellUI row)
    {
        if (row.IsUnlocked())
            drag.Hold(() => BeginDrag(row.id));
        else
            row.tellNotOwned?.Invoke();
    }

    public void BeginDrag(SPELL id)
    {
        if (id != SPELL.Null)
            drag.Begin(GameDirectory.spell.Get(id).icon, removable: GetSpellSlot(id) >= 0, drop => OnSpellEndDrag(id, drop));
    }

    public void EquipSpell(SPELL id, int slot)
    {
        Equipped[slot] = id;
        spellLoadout.SetSpell(slot, id);
        UpdateDragHint();
    }

    public void UnequipSpell(SPELL id)
    {
        if (GetSpellSlot(id) is >= 0 and var slot)
            EquipSpell(SPELL.Null, slot);
    }

    public void PurchaseSpellSlot()
    {
        if (IsSlotOnSale)
            purchasePopup.SetPurchasePopup("购买格子", "解锁 <b>法术格子</b>?", GetSpellSlotCost(), OnPurchaseSpellSlot, Resource.RUBY);
    }

    public void OnPurchaseSpellSlot()
    {
        if (!IsSlotOnSale || GameData.resource.data.ruby < GetSpellSlotCost())
            return;

        Shop.SpendRuby(GetSpellSlotCost());
        GameData.resource.Save();
        Equipped.Add(SPELL.Null);
        spell.Save();
        spellLoadout.SetSpells();
        UpdatePurchaseButton();
        audioSource.PlayOneShot(spellTabAudio.slotUnlock);
    }

    // A spell that is equipped already changes places with what is in the slot; any other pushes that out.
    private void OnSpellEndDrag(SPELL id, Drop drop)
    {
        if (drop.Removed)
        {
            UnequipSpell(id);
        }
        else if (drop.Slot >= 0 && drop.Slot < GetNumSlots())
        {
            if (GetSpellSlot(id) is >= 0 and var former)
                EquipSpell(Equipped[drop.Slot], former);
            EquipSpell(id, drop.Slot);
        }
        else
        {
            return;
        }

        spell.Save();
        audioSource.PlayOneShot(spellTabAudio.equipSpell.GetAudioClip());
    }

    private void UpdateDragHint() => dragGesture.SetEnabled(spellLoadout.IsEmpty());

    private void UpdatePurchaseButton()
    {
        purchaseButton.Owner.Active = IsSlotOnSale;
        slotCostText.Text = $"{GetSpellSlotCost()}";
    }
}

/// <summary>The sounds of the loadout.</summary>
public class SpellTabAudioClips
{
    /// <summary>For a spell that is equipped or removed.</summary>
    public RandomAudioClip equipSpell = new();
    public Sound? slotUnlock;
}
