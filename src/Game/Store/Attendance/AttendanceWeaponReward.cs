/*
 * Draws a weapon of the set rarity, adds it through the weapon tab and reveals it, marked as not
 * sellable. CanClaim has to be asked first: it refuses with a message while no weapon slot is
 * empty, and OnClaim does not check again.
 */
namespace Ashvale.Game.Store.Attendance;

/// <summary>A slot that gives a weapon of one rarity, once there is room for it.</summary>
public class AttendanceWeaponReward : AttendanceRewardUI
{
    public RARITY rarity;
    public required WeaponPool weaponPool;
    public WeaponRevealAnim revealAnim = null!;
    public WeaponTab tab = null!;

    public override bool CanClaim()
    {
        if (GameData.weapon.data.GetEmptySlot() >= 0)
            return true;
        WeaponTab.TellNoRoom(tab.confirmationPopup);
        return false;
    }

    public override void OnClaim()
    {
        base.OnClaim();
        Rng.SeedFromClock();
        var id = weaponPool.GetFromPool(rarity);
        revealAnim.SetWeapon(GameDirectory.weapon.Get(id), tab.AddWeapon(id));
        revealAnim.SetSellable(false);
        revealAnim.OnAnimBegin(beginDelay: true);
    }
}
