/*
 * Photographs spells and heroes in a battle without waves, against a fixed block of enemies.
 * Battle prepares the save, the field and the enemies, and each set adds its own spells or heroes
 * through the loadout. The pictures hang on short waits after a cast or a trigger, so those times
 * have to follow the animations. HeroPoses does without a battle and lines up preview figures
 * before a camera of its own.
 */
using Ashvale.Game.Scenes.Templates;
using Ashvale.Workbench.Driver;

namespace Ashvale.Workbench.Gallery;

/// <summary>The heroes and the spells in battle.</summary>
public static class MagicPictures
{
    /// <summary>
    /// Lies amid the enemies that Battle spawns, whose x runs from -0.5 to 6.2 and y from -3.2 to
    /// 2.
    /// </summary>
    private static readonly Vector2 Target = new(2, -0.6f);

    /// <summary>Every spell at its height.</summary>
    [Pictures]
    public static void Spells(Album album)
    {
        // A fresh battle for each spell keeps the effects and damage of one out of the next
        // picture. Null ends the loop, so a spell has to stand before it in the enum to be shown.
        for (SPELL id = 0; id < SPELL.Null; id++)
        {
            using var game = Battle(save => save.WithSpell(id));
            game.Cast(id, Target);
            // Seconds from the cast to the picture. A new spell falls to 0.44, and needs a case of
            // its own if it reaches its height later.
            game.Play(id switch
            {
                SPELL.Tornado or SPELL.Genesis or SPELL.Deuteronomy or SPELL.Revelation or SPELL.Thunderstorm or SPELL.Armageddon => 1.4,
                SPELL.Gust or SPELL.Gale or SPELL.Blizzard => 0.65,
                _ => 0.44,
            });
            album.Take($"field-spell-{(int)id:00}-{GameDirectory.spell.Get(id).template}");
        }
    }

    /// <summary>The three kinds of aiming mark, over a full bar with one spell cooling down and one short of mana.</summary>
    [Pictures]
    public static void Aiming(Album album)
    {
        // The first three are aimed below. The others fill the bar, and Zap is the one put on
        // cooldown.
        SPELL[] loadout = [SPELL.Gust, SPELL.IceShard, SPELL.Deuteronomy, SPELL.Zap, SPELL.Fireball, SPELL.Armageddon];
        using var game = Battle(save => Array.ForEach(loadout, id => save.WithSpell(id)));
        // Uses up all but about 60 mana, whatever the save began with: from 200 it takes 140.
        Base.UseMana((int)Base.GetMana() - 60);
        game.ButtonOf(SPELL.Zap).spell!.PutOnCooldown(0.7f);
        foreach (var id in loadout[..3])
        {
            game.AimSpell(id, Target);
            album.Take($"field-spell-aim-{GameDirectory.spell.Get(id).template}");
            // The drag returns to its own button before the release, so that it doesn't end over
            // the field.
            game.GlideTo(game.ButtonOf(id).Get<Box>().ScreenRect.Center);
            game.Release();
        }
    }

    /// <summary>A plain tap on a spell that is dragged, which says how it is cast.</summary>
    [Pictures]
    public static void TappedDragSpell(Album album)
    {
        using var game = Battle(save => save.WithSpell(SPELL.Gust).WithSpell(SPELL.Zap));
        game.Tap(game.ButtonOf(SPELL.Gust));
        game.Play(0.3);
        album.Take("field-spell-tapped");
    }

    /// <summary>The six heroes of each rarity, winding up, striking and following through.</summary>
    [Pictures]
    public static void Heroes(Album album)
    {
        foreach (var squad in GameDirectory.hero.node.GroupBy(hero => hero.rarity).ToList())
        {
            using var game = Battle(save => squad.ToList().ForEach(hero => save.WithHero(hero.id, level: 8)));
            // All heroes get the same timer value, so the squad acts together and one picture
            // catches the same phase in each.
            game.Running<AIController>().ForEach(hero => hero.fireRateTimer = 99);
            // The waits add up: the pictures fall 0.12, 0.42 and 0.7 seconds after the timers are
            // set.
            foreach (var (moment, seconds) in new[] { ("a", 0.12), ("b", 0.3), ("c", 0.28) })
            {
                game.Play(seconds);
                album.Take($"field-heroes-{squad.Key}-{moment}");
            }
        }
    }

    /// <summary>All the heroes side by side: at rest, winding up and striking.</summary>
    [Pictures]
    public static void HeroPoses(Album album)
    {
        using var game = Headless.Start();
        var heroes = game.Stage(root =>
        {
            root.Add(new Camera { size = 3.9f, background = Color.Hex("#6f6589") });
            var figures = GameDirectory.hero.node.ConvertAll(hero => root.Adopt(HeroTemplates.Preview(hero)));
            // Six to a row: i = 8 is column 2 of row 1, at x = 4.4 - 5.6 = -1.2 and y = 2.1 - 1.85
            // = 0.25.
            for (int i = 0; i < figures.Count; i++)
                figures[i].Point = new Vector2(i % 6 * 2.2f - 5.6f, 2.1f - i / 6 * 1.85f);
            return figures.ConvertAll(figure => figure.Get<Animator>());
        });
        album.Take("field-hero-poses-rest");
        heroes.ForEach(hero => hero.Trigger("Action"));
        game.Play(0.12);
        album.Take("field-hero-poses-wind-up");
        game.Play(0.1);
        album.Take("field-hero-poses-strike");
    }

    private static Headless Battle(Action<SaveBuilder> loadout)
    {
        var game = Headless.Start(save => loadout(save.OnDay(301).WithStat(STAT.Mana, 30).WithStat(STAT.Health, 30)));
        game.EnterBattle(waves: false);
        // The battle gets three seconds to settle before the spells are made ready and the enemies
        // appear, so the enemies don't advance during that wait.
        game.Play(3);
        game.ReadySpells();
        EnemyPool.ID[] kinds = [EnemyPool.ID.Dino, EnemyPool.ID.Caps, EnemyPool.ID.Blob];
        // Five of each kind, in a block per kind, with odd ones set 0.7 to the right: i = 7 is a
        // Caps at x = -0.5 + 3 + 0.7 = 3.2 and y = 2 * 1.3 - 3.2 = -0.6.
        for (int i = 0; i < 15; i++)
            Arena.Spawn(kinds[i / 5], x: -0.5f + i / 5 * 3 + i % 2 * 0.7f, y: i % 5 * 1.3f - 3.2f);
        return game;
    }
}
