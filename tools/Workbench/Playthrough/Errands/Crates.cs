namespace Ashvale.Workbench.Playthrough.Errands;

/// <summary>Opens every crate, wields the strongest weapon and sells the weakest to keep a slot free.</summary>
public sealed class Crates(Hands hands) : Errand(hands)
{
    private static WeaponsData Inventory => GameData.weapon.data;

    public override void Run()
    {
        var tab = Game.Get<WeaponTab>();
        if (!tab.IsUnlocked())
            return;

        do
        {
            OpenWhatFits();
            WieldStrongest(tab);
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

    private void WieldStrongest(WeaponTab tab)
    {
        var strongest = tab.weaponList.weaponUI.MaxBy(row => Appraisal.Strength(row.data))!;
        if (strongest.slot == Inventory.equippedSlot)
            return;

        Hands.Open(Shop.Tab.WEAPON);
        if (Inventory.GetEquippedWeapon().ContainsRune())
            new Runes(Hands).EmptySockets();
        Hands.Tap(strongest);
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
