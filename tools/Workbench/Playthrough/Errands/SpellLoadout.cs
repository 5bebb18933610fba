/*
 * Compares the equipped spells with the latest usable ones, as many as there are entries in the
 * loadout, and carries each missing spell onto a slot whose spell is no longer chosen.
 */
namespace Ashvale.Workbench.Playthrough.Errands;

/// <summary>Keeps the latest spells in the loadout.</summary>
public sealed class SpellLoadout(Hands hands) : Errand(hands)
{
    /// <summary>The spells that are owned and open on the best day, latest first.</summary>
    public static IEnumerable<SPELL> Usable =>
        from spell in GameDirectory.spell.node
        where GameData.spell.data.GetSpellLevel(spell.id) > 0 && spell.CanBeUnlocked(Campaign.BestDay)
        orderby spell.stageUnlock descending
        select spell.id;

    public static IEnumerable<SPELL> Chosen => Usable.Take(Equipped.Count);

    private static List<SPELL> Equipped => GameData.spell.data.equippedSpells;

    public override void Run()
    {
        var tab = Game.Get<SpellTab>();
        if (!tab.IsUnlocked())
            return;

        // ToList fixes the missing spells before the first carry, which changes the Equipped list
        // that the query reads.
        foreach (var row in Chosen.Except(Equipped).Select(tab.spellList.Get).Where(row => row.CanBeUnlocked()).ToList())
        {
            Hands.Open(Shop.Tab.SPELL);
            Hands.Choose(tab.spellList.tierButton[row.tier - 1]);
            // Slot names count from 1, so index 2 is Slot 3.
            Hands.Carry(row, Game.Locate($"Spells/Loadout/Slot {Equipped.FindIndex(id => !Chosen.Contains(id)) + 1}"));
        }
    }
}
