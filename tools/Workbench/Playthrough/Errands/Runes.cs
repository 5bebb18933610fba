/*
 * Works on the rune page in a fixed order: improve the sockets, discard the weakest spares until
 * there is room, then fuse pairs. Each decision is computed from the inventory just before it is
 * acted on, because every carry, sale or fusion changes what is spare. EmptySockets is a separate
 * entry, for use before another weapon is equipped.
 */
namespace Ashvale.Workbench.Playthrough.Errands;

/// <summary>Keeps the strongest runes in the wielded weapon, and fuses or sells the rest.</summary>
public sealed class Runes(Hands hands) : Errand(hands)
{
    /// <summary>Slots kept free for gifts and purchases.</summary>
    private const int Room = 3;

    /// <summary>A socketed rune makes way only for one that is clearly stronger, since each changes the worth of the others.</summary>
    private const double WorthSwapping = 1.25;

    private static RunesData Inventory => GameData.rune.data;
    private static WeaponData Weapon => GameData.weapon.data.GetEquippedWeapon();

    /// <summary>
    /// Strongest first, without empty slots or socketed runes. Callers rely on the order: First is
    /// the rune to socket, Last the one to discard.
    /// </summary>
    private static IEnumerable<RuneData> Spares =>
        Inventory.rune.OfType<RuneData>().Where(rune => !rune.equipped).OrderByDescending(Appraisal.Strength);

    private RuneUIList Page => Game.Get<RuneUIList>();

    public override void Run()
    {
        if (SocketToImprove() is null && PairToFuse() is null && Inventory.GetNumEmptySlots() >= Room)
            return;

        OpenPage();
        // The bound on swaps keeps the loop finite even if runes change in strength as they are
        // moved. Spares.First() is the same rune that SocketToImprove has just compared.
        for (int swaps = 0; swaps < WeaponData.MAX_SOCKET && SocketToImprove() is { } socket; swaps++)
            Hands.Carry(RowOf(Spares.First()), Page.socket.socket[socket]);
        while (Inventory.GetNumEmptySlots() < Room)
        {
            Hands.Tap(RowOf(Spares.Last()).discardButton!);
            Hands.Confirm();
        }

        while (PairToFuse() is { } pair)
            Fuse(pair);
        Hands.Tap("Rune page/Back");
    }

    /// <summary>Takes the runes out of the wielded weapon, before it is put aside.</summary>
    public void EmptySockets()
    {
        OpenPage();
        foreach (var socket in Page.socket.socket.Where(socket => socket.data is not null))
            Hands.Carry(socket, Page.drag.removalArea!);
        Hands.Tap("Rune page/Back");
    }

    /// <summary>
    /// Sets the strongest spare against the weakest socket and gives that socket's index, or null
    /// when no swap is worth it. A socketed rune of strength 100 yields only to one above 125; an
    /// empty socket counts as 0, so any positive strength will do.
    /// </summary>
    private static int? SocketToImprove()
    {
        int sockets = GameDirectory.weapon.GetNumSockets(GameDirectory.weapon.Get(Weapon.id).rarity);
        int weakest = Enumerable.Range(0, sockets).MinBy(StrengthIn);
        return Spares.FirstOrDefault() is { } spare && Appraisal.Strength(spare) > StrengthIn(weakest) * WorthSwapping ? weakest : null;
    }

    private static double StrengthIn(int socket) =>
        Inventory.HasRune(Weapon.rune[socket]) ? Appraisal.Strength(Inventory.rune[Weapon.rune[socket]]!) : 0;

    /// <summary>
    /// Alike means the same quality and level; the runes need not share an id. Groups at the
    /// highest level or too dear for the dust are passed over, and the group with the strongest
    /// rune comes first.
    /// </summary>
    private static RuneData[]? PairToFuse() => (
        from rune in Spares
        group rune by (Quality: GameDirectory.rune.Get(rune.id).quality, Level: rune.level) into alike
        where alike.Count() >= 2 && alike.Key.Level < GameDirectory.rune.GetMaxLevel(alike.Key.Quality)
        where GameDirectory.rune.GetFuseCost(alike.Key.Quality, alike.Key.Level) <= Wallet.runeDust
        select alike.Take(2).ToArray()).FirstOrDefault();

    private RuneUI RowOf(RuneData rune) => Page.sortedRune.First(row => row.data == rune);

    private void OpenPage()
    {
        Hands.Open(Shop.Tab.WEAPON);
        Hands.Tap(Game.Get<WeaponTab>().weaponList.weaponUI[GameData.weapon.data.equippedSlot]);
        Hands.Tap("Weapons/Runes");
        Hands.Choose(Page.tab.tabList[0]);
    }

    private void Fuse(RuneData[] pair)
    {
        Hands.Choose(Page.tab.tabList[1]);
        // The rows are looked up after the tab is chosen, one just before each carry.
        foreach (var (rune, socket) in pair.Zip(Page.fusion.socket))
            Hands.Carry(RowOf(rune), socket);
        Hands.Tap(Page.fusion.fuseButton);
        Hands.WatchReveals();
    }
}
