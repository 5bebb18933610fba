namespace Ashvale.Workbench.Playthrough.Errands;

/// <summary>
/// Opens every crate, wields the strongest weapon and sells the weakest to keep a slot free. A boss that has won the day is met
/// with the next weapon in order of strength, as some weapons do far better against one boss than their numbers say.
/// </summary>
public sealed class Crates(Hands hands, Campaigner campaigner) : Errand(hands)
{
    private const int DaysPerBoss = 5;

    private static WeaponsData Inventory => GameData.weapon.data;

    public override void Run()
    {
        var tab = Game.Get<WeaponTab>();
        if (!tab.IsUnlocked())
            return;

        do
        {
            OpenWhatFits();
            Wield(tab);
            SellSpares(tab);
        }
        while (Wallet.crate > 0);
    }

    private void OpenWhatFits()
    {
        if (Wallet.crate == 0 || Inventory.GetEmptySlot() < 0)
            return;

        var crate = Game.Get<WeaponCrate>();
        Hands.Open(Shop.Tab.WEAPON);
        Hands.Tap("Weapons/Crates");
        while (Wallet.crate > 0 && Inventory.GetEmptySlot() >= 0)
        {
            Hands.Tap(crate.openButton);
            Game.PlayUntil(() => !crate.IsBusy, seconds: 60);
            Hands.WatchReveals();
        }

        Hands.Tap(crate.closeButton);
    }

    private void Wield(WeaponTab tab)
    {
        var byStrength = tab.weaponList.weaponUI.OrderByDescending(row => Appraisal.Strength(row.data)).ToList();
        bool bossWon = Campaign.Day % DaysPerBoss == 0 && campaigner.Setbacks > 0;
        var chosen = byStrength[bossWon ? campaigner.Setbacks % byStrength.Count : 0];
        if (chosen.slot == Inventory.equippedSlot)
            return;

        Hands.Open(Shop.Tab.WEAPON);
        if (Inventory.GetEquippedWeapon().ContainsRune())
            new Runes(Hands).EmptySockets();
        Hands.Tap(chosen);
        Hands.Tap(tab.weaponInfoPanel.equipButton);
    }

    private void SellSpares(WeaponTab tab)
    {
        while (Inventory.GetNumEmptySlots() < 2)
        {
            Hands.Open(Shop.Tab.WEAPON);
            Hands.Tap(tab.weaponList.weaponUI.Where(row => row.slot != Inventory.equippedSlot).MinBy(row => Appraisal.Strength(row.data))!);
            Hands.Tap(tab.weaponInfoPanel.sellButton);
            Hands.Confirm();
        }
    }
}
