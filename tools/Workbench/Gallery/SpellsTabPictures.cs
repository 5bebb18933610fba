/*
 * Photographs the spells tab with a first spell, with a spell just revealed and with everything
 * owned. Each method builds its own save and drives its own headless game through the taps that
 * lead to a picture. A press made with PressAt stays down until it is released, which is how the
 * holding and dragging pictures catch a gesture halfway.
 */
using Ashvale.Workbench.Driver;

namespace Ashvale.Workbench.Gallery;

/// <summary>The spells tab, nearly empty and full.</summary>
public static class SpellsTabPictures
{
    [Pictures]
    public static void FirstSpell(Album album)
    {
        using var game = Headless.InHub(save => save.OnDay(3).WithGold(60));
        game.OpenTab("Spells");
        game.Play(1.7);
        album.Take("spells-new");
        game.PressAt(game.Locate("Spells/Gust").ScreenRect.Center);
        game.Play(0.7);
        album.Take("spells-holding");
    }

    [Pictures]
    public static void SpellReveal(Album album)
    {
        using var game = Headless.InHub(save => save.OnDay(70).WithGold(4200).WithSpell(SPELL.Gust, 6).WithSpell(SPELL.Tornado, 2));
        // InHub has already brought up the hub, so the flag is cleared and saved and the hub
        // entered again; that second entry is the one that reveals Gale.
        GameData.spell.data.spellUnlocked[(int)SPELL.Gale] = false;
        GameData.spell.Save();
        game.EnterHub();
        game.TapAt(Vector2.Zero);
        game.Play(1.8);
        album.Take("reveal-spell");
        game.FinishReveals();
        game.MoveTo(game.Locate("Spells/Gale/Upgrade").ScreenRect.Center);
        game.Play(0.3);
        album.Take("spells-unowned");
        game.MoveTo(Vector2.Zero);
        game.PressAt(game.Locate("Spells/Gale").ScreenRect.Center);
        game.Play(0.4);
        album.Take("spells-learn-first");
        game.Release();
    }

    [Pictures]
    public static void AllSpells(Album album)
    {
        using var game = Headless.InHub(save =>
        {
            save.OnDay(480).WithGold(48_000_000_000).WithRubies(12_450);
            // Levels fall zero to four short of the maximum so that the rows differ: a spell with
            // id 7 ends 7 % 5 = 2 levels below it.
            foreach (var spell in GameDirectory.spell.node)
                save.WithSpell(spell.id, spell.maxLevel - (int)spell.id % 5, equipped: spell.tier == 3 || spell.id == SPELL.Zap);
        });
        game.OpenTab("Spells");
        game.Tap("Spells/Tier III");
        game.MoveTo(game.Locate("Spells/Armageddon/Upgrade").ScreenRect.Center);
        game.Play(0.4);
        album.Take("spells-full");
        game.Tap("Spells/Tier II");
        game.PressAt(game.Locate("Spells/Slot 2").ScreenRect.Center);
        // The press is not released before the picture, so the spell is still in the air.
        game.GlideTo(new Vector2(-330, 30));
        album.Take("spells-dragging");
    }
}
