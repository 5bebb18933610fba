/*
 * Photographs the hub's questions, notices and tooltips from saves built to bring each one up.
 * Both picture methods start a headless hub, open a tab and leave each popup to Ask, which opens,
 * captures and answers it. The steps share one game, so each relies on the screen that the step
 * before it left.
 */
using Ashvale.Game.Home.Heroes;
using Ashvale.Workbench.Driver;

namespace Ashvale.Workbench.Gallery;

/// <summary>The questions, notices and tooltips of the hub's tabs.</summary>
public static class PopupPictures
{
    [Pictures]
    public static void Questions(Album album)
    {
        using var game = Headless.InHub(save => save.OnDay(40).WithRubies(60).WithSpell(SPELL.Gust).WithRune(4).WithHero(8, level: 30)
            .WithWeapon(13, level: 40, equipped: false));
        game.OpenTab("Spells");
        Ask(game, album, "Buy slot", "spells-buy-slot");

        game.OpenTab("Weapons");
        game.Tap(game.Get<WeaponUIList>().weaponUI[1]);
        Ask(game, album, "Details/Sell", "weapons-sell");
        Ask(game, album, "Weapons/Expand", "weapons-expand");
        game.Tap("Weapons/Runes");
        Ask(game, album, "Inventory/Sell", "runes-sell");
        Ask(game, album, "Inventory/Expand", "runes-expand");
        game.Tap("Rune page/Fusion");
        Ask(game, album, "Counters/Dust", "runes-tooltip", answer: "Rune page/Back");

        game.OpenTab("Heroes");
        Ask(game, album, "Slot 4/Unlock", "heroes-buy-slot");
        game.Tap(game.Get<HeroUI>());
        game.Tap("Ascend");
        Ask(game, album, "Ascension/Confirm", "heroes-no-catalysts", answer: "Confirmation/Confirm");
    }

    [Pictures]
    public static void NoRoom(Album album)
    {
        using var game = Headless.InHub(save => save.OnDay(40).WithCrates(1).With(() =>
        {
            // Filling until no slot is empty holds for any inventory size. It relies on each
            // WithWeapon taking a slot at once, or the loop would not end.
            while (GameData.weapon.data.GetNumEmptySlots() > 0)
                save.WithWeapon(1, equipped: false);
        }));
        game.OpenTab("Weapons");
        game.Tap("Weapons/Crates");
        Ask(game, album, "Crate/Open", "weapons-no-room");
    }

    /// <summary>
    /// The answer has to close whatever the button opened, because the caller's next tap is meant
    /// for the screen beneath.
    /// </summary>
    private static void Ask(Headless game, Album album, string button, string name, string answer = "Cancel")
    {
        game.Tap(button);
        game.Play(0.5);
        album.Take(name);
        game.Tap(answer);
    }
}
