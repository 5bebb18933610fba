/*
 * Copies the equipped spells into the slot widgets, where the length of the saved list decides how
 * many slots are unlocked.
 */
namespace Ashvale.Game.Home.Spells;

/// <summary>The six slots of the loadout, which mirror the record.</summary>
public class SpellLoadoutManager : Component
{
    public required SpellLoadoutUI[] spellLoadout;

    private static List<SPELL> Equipped => GameData.spell.data.equippedSpells;

    public SpellLoadoutUI Get(int slot) => spellLoadout[slot];

    public int GetNumSlots() => spellLoadout.Length;

    public bool IsEmpty() => spellLoadout.All(widget => widget.id == SPELL.Null);

    public void SetSpells()
    {
        // With two entries saved, slots 0 and 1 show them and the rest are emptied and locked.
        for (int slot = 0; slot < GetNumSlots(); slot++)
            SetSpell(slot, slot < Equipped.Count ? Equipped[slot] : SPELL.Null);
    }

    public void SetSpell(int slot, SPELL id)
    {
        Get(slot).SetSpell(id);
        Get(slot).SetLocked(slot >= Equipped.Count);
    }

    public void CreateEventTriggers(Action<SPELL> beginDrag)
    {
        // The handler reads the widget's id when a drag begins, so it follows later changes of
        // spell.
        foreach (var widget in spellLoadout)
            widget.Get<PointerRelay>().BeginDrag.Add(_ => beginDrag(widget.id));
    }
}
