/*
 * Photographs the weapons tab, the crate, the rune page and the reveals. FirstCrate follows a new
 * player from an empty tab to the first weapon, and FullInventories fills the slots and then
 * selects, drags and fuses. Reveals skips the tabs and feeds the reveal animations by hand. Within
 * a method the pictures share one game, so moving a step changes what the later ones show.
 */
using Ashvale.Workbench.Driver;

namespace Ashvale.Workbench.Gallery;

/// <summary>The weapons tab, the crate and the rune page, nearly empty and full.</summary>
public static class WeaponPictures
{
    [Pictures]
    public static void FirstCrate(Album album)
    {
        using var game = Headless.InHub(save => save.OnDay(6).WithCrates(1));
        game.OpenTab("Weapons");
        album.Take("weapons-new");
        game.Tap("Weapons/Runes");
        game.Play(0.3);
        album.Take("runes-empty");
        game.Tap("Rune page/Back");

        game.Tap("Weapons/Crates");
        game.Play(0.5);
        album.Take("weapons-crate-closed");
        game.Tap("Crate/Open");
        game.Play(3);
        album.Take("weapons-crate-spinning");
        // Waits for the reveal itself, so the picture does not depend on how long the crate spins.
        game.PlayUntil(() => game.IsShown("Weapon reveal"));
        game.Play(2);
        album.Take("reveal-weapon");
    }

    [Pictures]
    public static void FullInventories(Album album)
    {
        using var game = Headless.InHub(save =>
        {
            save.OnDay(1500).WithCrates(999).WithRubies(123_456).WithDust(1_234_567).WithSkill(SKILL.Weapon_Stat_Multiplier, 500);
            for (int id = 0; id < WeaponsData.MAX_ID; id++)
                save.WithWeapon(id, level: 1500 - id, equipped: id == 22);
            // As 5 and 27 share no factor, any 27 slots in a row hold 27 different runes: slot 6
            // gets 30 % 27 = 3. The roll climbs by 0.02 a slot.
            for (int i = 0; i < RunesData.MAX_SLOTS; i++)
                save.WithRune(i * 5 % 27, level: 3, roll: i / 50f, socketed: i < 3);
            // Has to follow the loops, because slots 21 and 7 must be filled before their entries
            // can be marked.
            save.With(() => GameData.weapon.data.weaponList[21]!.isNew = GameData.rune.data.rune[7]!.isNew = true);
        });
        game.OpenTab("Weapons");
        album.Take("weapons-full");
        foreach (var row in game.Get<WeaponUIList>().weaponUI)
        {
            game.Tap(row);
            album.Proofread();
        }

        // The loop above leaves the last row selected, so the equipped weapon is chosen again
        // before its runes are shown.
        game.Tap(game.Get<WeaponUIList>().weaponUI[GameData.weapon.data.equippedSlot]);
        game.Tap("Weapons/Runes");
        game.Play(0.3);
        album.Take("runes-full");
        game.PressAt(game.Locate("Socket page/Socket").ScreenRect.Center);
        game.GlideTo(game.Locate("Socket page/Socket#3").ScreenRect.Center);
        game.Play(0.3);
        album.Take("runes-dragging");
        game.Release();

        game.Tap("Rune page/Fusion");
        // The list is fixed before the first drag, so free[3] still means the same row after
        // free[0] has gone into a socket.
        var free = game.Get<RuneUIList>().sortedRune.Where(row => row.IsRuneEnabled).ToList();
        // A row must be held for a while before it can be picked up.
        game.Drag(free[0], game.Locate("Fusion page/Socket"), holdSeconds: 1.1);
        game.Drag(free[3], game.Locate("Fusion page/Socket#1"), holdSeconds: 1.1);
        album.Take("runes-fusion");
        game.Tap("Fusion page/Fuse");
        game.Play(2);
        album.Take("reveal-rune");
    }

    [Pictures]
    public static void Reveals(Album album)
    {
        using var game = Headless.InHub(save => save.OnDay(20));
        var weapon = game.Get<WeaponRevealAnim>();
        var found = new WeaponData();
        found.Discover(23, level: 21);
        weapon.SetWeapon(GameDirectory.weapon.Get(23), found);
        // The runes follow the weapon in one chain, so both animations are filled in before the
        // first one begins.
        weapon.SetQueuedAnim(UnlocksCanvas.multiRuneAnim);
        UnlocksCanvas.multiRuneAnim.SetRuneCount(10);
        for (int i = 0; i < 10; i++)
            UnlocksCanvas.multiRuneAnim.SetRune(i, GameDirectory.rune.Get(i * 8 % 27), new RuneData());

        weapon.OnAnimBegin(beginDelay: true);
        game.Play(0.6);
        album.Take("reveal-waiting");
        // Each pass taps twice: once to open the waiting reveal for its picture, and once to
        // dismiss it, which brings up the next in the chain.
        foreach (string name in (string[])["reveal-weapon-legendary", "reveal-ten-runes"])
        {
            game.TapAt(Vector2.Zero);
            game.Play(2.2);
            album.Take(name);
            game.TapAt(Vector2.Zero);
            game.Play(0.6);
        }
    }
}
