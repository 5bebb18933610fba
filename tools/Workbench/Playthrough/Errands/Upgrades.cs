/*
 * Divides the gold between stats and spells in one go, then presses the buttons that buy the
 * result. Run turns the rows on offer into Wares, lets ShoppingList.Draw pick levels by gain for
 * price, and carries out the list tab by tab through Hands. Only afterwards is the chronicler told
 * what was bought and how the player is now equipped.
 */
namespace Ashvale.Workbench.Playthrough.Errands;

/// <summary>Spends gold on stats and spells.</summary>
public sealed class Upgrades(Hands hands, Chronicler chronicler) : Errand(hands)
{
    public override void Run()
    {
        var (stats, spells) = (Game.Get<StatsTab>(), Game.Get<SpellTab>());
        var list = ShoppingList.Draw(
            [
                .. stats.statUI.Where(row => row.IsUnlocked()).Select(WareOf),
                .. spells.spellList.spellUI.Where(row => spells.IsUnlocked() && row.CanBeUnlocked() && IsWanted(row)).Select(WareOf),
            ],
            Wallet.gold);

        // An id is in the list only if at least one level of it is to be bought, so ContainsKey
        // leaves out rows with nothing to tap.
        List<(Button, long)> statOrder =
            [.. stats.statUI.Where(row => list.ContainsKey(row.id)).Select(row => (row.upgradeButton.button, list[row.id]))];
        if (statOrder.Count > 0)
            Hands.Open(Shop.Tab.PLAYER);
        Hands.BuyLevels(stats.upgradeModeSelection, statOrder);

        foreach (var row in spells.spellList.spellUI.Where(row => list.ContainsKey(row.id)))
        {
            Hands.Open(Shop.Tab.SPELL);
            // Tiers count from 1 and buttons from 0, so a spell of tier 3 is found under
            // tierButton[2].
            Hands.Choose(spells.spellList.tierButton[row.tier - 1]);
            Hands.TapRepeatedly(row.upgradeButton.button, list[row.id]);
        }

        foreach (var id in list.Keys)
            chronicler.OnBought(id);
        chronicler.Remark(Outfit());
    }

    /// <summary>A spell in the loadout, or one that would earn a place there as it stands.</summary>
    private static bool IsWanted(SpellUI row) => !row.IsUnlocked() || SpellLoadout.Chosen.Contains(row.id);

    /// <summary>
    /// Draw asks for price and gain at the level held before the purchase, and takes a cap of 0 as
    /// no limit.
    /// </summary>
    private static Ware WareOf(StatUI row) =>
        new(row.id, row.level, row.content.cap, level => row.GetStatCost((int)level), level => Appraisal.Gain(row.id, (int)level));

    /// <summary>
    /// The cast cuts any fraction off the cost, so that it can be compared with a whole balance of
    /// gold.
    /// </summary>
    private static Ware WareOf(SpellUI row) =>
        new(row.id, row.level, row.spell.maxLevel, level => (long)row.spell.cost.GetValue(level),
            level => Appraisal.Gain(row.spell, (int)level));

    /// <summary>
    /// Negative ids mark empty places among the equipped heroes and are left out.
    /// </summary>
    private static string Outfit()
    {
        var weapon = GameData.weapon.data.GetEquippedWeapon();
        var heroes = GameData.hero.data;
        return $"stats {string.Join(' ', GameData.stat.data.statLevel)}; spells {string.Join(' ', GameData.spell.data.spellList)}; "
            + $"weapon {weapon.id} at {weapon.level}; heroes {string.Join(' ', heroes.equippedHeroes.Where(id => id >= 0))}; "
            + $"{GameData.GetPlayerDPS():F0} a second; {Wallet.totalRubies} rubies so far";
    }
}
