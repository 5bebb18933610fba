/*
 * Photographs the heroes tab from the first summon to a full roster, and the reveals of heroes and
 * catalysts. FirstSummon and FullRoster go through the buttons as a player would, while TenSummons
 * and Catalysts fill the reveal animations directly, which fixes what appears. The waits add up
 * within a set, so changing one shifts each later picture of the same animation.
 */
using Ashvale.Game.Home;
using Ashvale.Game.Home.Heroes;
using Ashvale.Workbench.Driver;

namespace Ashvale.Workbench.Gallery;

/// <summary>The heroes tab, a hero's page, and the reveals of heroes and catalysts.</summary>
public static class HeroTabPictures
{
    [Pictures]
    public static void FirstSummon(Album album)
    {
        using var game = Headless.InHub(save => save.OnDay(11));
        game.OpenTab("Heroes");
        album.Take("heroes-empty");
        game.Tap("Summon 1");
        game.Play(0.25);
        album.Take("summon-clouds");
        game.Play(1.3);
        album.Take("summon-single");
        game.FinishReveals();
        game.Play(2.2);
        album.Take("heroes-first");
        game.Tap(game.Get<HeroUI>());
        game.Play(1.5);
        album.Take("heroes-page-new");
        game.Tap("Ascend");
        game.Play(0.4);
        album.Take("heroes-too-low");
    }

    [Pictures]
    public static void FullRoster(Album album)
    {
        using var game = Headless.InHub(save =>
        {
            save.OnDay(900).WithTickets(99_999).WithRubies(88_888).WithCatalysts(12_345).WithStat(STAT.Damage, 90_000);
            // Levels and second figures come from the id, which gives variety without chance. Hero
            // 15 gets 12,345, as 15 divides by 3, then 105 % 11 = 6, and is equipped because 15 %
            // 7 = 1. Hero 5 gets 5 % 4 + 1 = 2, then 35 % 11 = 2, and is not.
            foreach (var hero in GameDirectory.hero.node)
                save.WithHero(hero.id, hero.id % 3 == 0 ? 12_345 : hero.id % 4 + 1, hero.id * 7 % 11, equipped: hero.id % 7 == 1);
            // Needs at least 23 heroes in the list, so it comes after the loop.
            GameData.hero.data.heroList[22].isNew = true;
        });
        game.OpenTab("Heroes");
        game.Tap("Rate Up");
        game.Play(0.4);
        album.Take("heroes-full");
        game.PressAt(game.Locate("Slot 2").ScreenRect.Center);
        // Stopping short of the slot's centre keeps both the dragged hero and the slot in view.
        // The press is held until the picture is taken.
        game.GlideTo(game.Locate("Slot 4").ScreenRect.Center - new Vector2(20, 30));
        album.Take("heroes-dragging");
        game.Release();

        game.Tap("Roster/Cairn");
        game.Tap("Ascend");
        game.Play(0.4);
        album.Take("heroes-ascension");
        game.Tap("Ascension/Confirm");
        game.Play(0.8);
        album.Take("heroes-ascended");
        game.Play(3);
        album.Take("heroes-page-full");
    }

    [Pictures]
    public static void TenSummons(Album album)
    {
        using var game = Headless.InHub(save => save.OnDay(20));
        var reveal = game.Get<HeroRevealAnim>();
        int[] heroes = [0, 1, 2, 4, 5, 6, 8, 9, 13, 23];
        // The count is set first, then each slot from 0, and only then does the animation begin.
        reveal.SetRevealCount(heroes.Length);
        foreach (var (slot, id) in heroes.Index())
            reveal.SetHero(slot, GameDirectory.hero.Get(id));
        reveal.OnAnimBegin(beginDelay: true);
        // All ten heroes go through the same taps and waits, even where no picture is wanted, as
        // the reveal shows them in turn. One tap starts the burst and the next moves on. The
        // stages before the reveal are taken only for 23, the last.
        foreach (int id in heroes)
        {
            game.Play(1.6);
            Take("waiting", id == 23);
            game.TapAt(Vector2.Zero);
            game.Play(0.22);
            Take("charging", id == 23);
            game.Play(0.4);
            Take("burst", id == 23);
            game.Play(2);
            Take(GameDirectory.hero.Get(id).rarity.ToString().ToLowerInvariant(), id is 1 or 8 or 13 or 23);
            game.TapAt(Vector2.Zero);
        }

        void Take(string name, bool wanted)
        {
            if (wanted)
                album.Take($"summon-{name}");
        }
    }

    [Pictures]
    public static void Catalysts(Album album)
    {
        using var game = Headless.InHub(save => save.OnDay(20).WithCatalysts(7));
        foreach (int count in (int[])[10, 3])
        {
            var reveal = UnlocksCanvas.catalystAnim;
            reveal.SetCatalystCount(count);
            // Steps through the kinds by three and wraps at COUNT, so neighbouring slots differ
            // and the cast stays in range.
            for (int i = 0; i < count; i++)
                reveal.SetCatalyst(i, (CATALYST)(i * 3 % (int)CATALYST.COUNT));
            reveal.OnAnimBegin(beginDelay: false);
            game.Play(2);
            album.Take($"reveal-catalysts-{count}");
            // Both rounds use the same shared animation, so the first has to be finished before
            // the second fills it.
            game.FinishReveals();
        }
    }
}
