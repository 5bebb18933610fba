namespace Ashvale.Game.Home.Spells;

/// <summary>Reveals the row of a spell that has just been reached for the first time, after turning to its tab and page.</summary>
public class SpellUnlockAnim : ElementUnlockAnim<SpellUI>
{
    public required Shop shop;
    public required SpellUIList spellList;
    public float tabSwitchTime = 0.3f;
    public float tierSwitchTime = 0.3f;

    protected override IEnumerable<Wait> Approach()
    {
        if (!shop.IsTab(Shop.Tab.SPELL))
        {
            shop.SwitchTab(Shop.Tab.SPELL);
            yield return Wait.RealSeconds(tabSwitchTime);
        }

        if (!spellList.IsShowingTier(unlock.tier))
        {
            spellList.OnTierButton(unlock.tier - 1);
            yield return Wait.RealSeconds(tierSwitchTime);
        }
    }

    protected override void SaveUnlock() => MarkRevealed(ref GameData.spell.data.spellUnlocked[(int)unlock.id], GameData.spell.Save);
}
