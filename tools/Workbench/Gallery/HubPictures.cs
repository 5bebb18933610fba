/*
 * Photographs the hub's stats and skills tabs in early and late saves, and the reveals that unlock
 * their parts. Each set builds its save, then taps, waits and takes pictures in a fixed order,
 * where each window is reached from the one before. Reveals instead taps on until each kind of
 * unlock has been seen, so it doesn't depend on their order. TapAndWait serves the screens that go
 * on at a tap anywhere.
 */
using Ashvale.Workbench.Driver;

namespace Ashvale.Workbench.Gallery;

/// <summary>The hub with its stats and skills tabs, nearly empty and full.</summary>
public static class HubPictures
{
    [Pictures]
    public static void Stats(Album album)
    {
        // This game is disposed of as soon as its picture is taken, before the next one starts.
        using (Headless.InHub(save => save.OnDay(2).WithGold(37)))
            album.Take("stats-new");

        using var game = Headless.InHub(save => save.OnDay(480).WithRewinds(12).WithGold(48_000_000_000).WithRubies(12_450)
            .WithWeapon(22, level: 400).WithStat(STAT.Damage, 12_345).WithStat(STAT.FireRate, 60).WithStat(STAT.Health, 999_999)
            .WithStat(STAT.CriticalRate, 21).WithStat(STAT.ProjectileCount, 7));
        game.Tap("Stats/Modes/x100");
        album.Take("stats-full");
        game.Drag("Stats/CriticalRate", by: new Vector2(0, 400));
        album.Take("stats-scrolled");
        game.PressBack();
        game.Play(0.3);
        album.Take("hub-quit");
    }

    [Pictures]
    public static void Reveals(Album album)
    {
        using var game = Headless.InHub(save => save.OnDay(51).WithGold(900).WithRevealsPending());
        // Holds the reveals still to be photographed, with the names for their pictures. An entry
        // leaves once its canvas has been seen, and the loop ends when none is left.
        Dictionary<UnlockAnim, string> untaken = new()
        {
            [game.Get<StatUnlockAnim>()] = "stat",
            [game.Get<TabUnlockAnim>()] = "tab",
            [game.Get<ButtonUnlockAnim>()] = "button",
        };
        while (untaken.Count > 0)
        {
            // Taps every 0.1 seconds until a wanted reveal shows. The limit of 1,000 taps, or 100
            // seconds of play, keeps a missing reveal from hanging the run: First then finds no
            // match and throws, and the set fails.
            for (int taps = 0; taps < 1000 && !untaken.Keys.Any(each => each.canvas.Enabled); taps++)
                TapAndWait(game, 0.1);
            untaken.Remove(untaken.Keys.First(each => each.canvas.Enabled), out string? name);
            TapAndWait(game, 2);
            album.Take($"reveal-{name}");
        }
    }

    [Pictures]
    public static void Skills(Album album)
    {
        using var game = Headless.InHub(save => save.OnDay(64).WithGold(35_200).WithRubies(135).WithCrates(2).WithKeys(14)
            .WithFossils(230));
        game.OpenTab("Skills");
        album.Take("skills-new");
        game.Tap("Skills/Rewind");
        game.Play(0.3);
        album.Take("skills-rewind");
        game.Tap("Rewind window/Confirm");
        game.Play(0.3);
        album.Take("skills-rewind-question");
        game.Tap("Confirmation/Confirm");
        game.Play(0.7);
        album.Take("skills-rewind-banner");

        game.Play(2);
        game.Tap("Skills/Discover");
        game.Play(0.6);
        album.Take("reveal-skill-waiting");
        TapAndWait(game, 2.2);
        album.Take("reveal-skill");
        game.FinishReveals();
        album.Take("skills-first");
        game.Tap("Skills/Reroll");
        game.Play(0.3);
        album.Take("skills-reroll");
    }

    [Pictures]
    public static void AllSkills(Album album)
    {
        using var game = Headless.InHub(save =>
        {
            save.OnDay(1250).WithRewinds(30).WithElixir(7_400_000_000).WithRubies(98_765);
            // Capped skills get their cap, less one for odd ids, so both finished and unfinished
            // skills appear: with a cap of 10, id 4 gets 10 and id 3 gets 9. Skills without a cap
            // grow with the id: id 3 gets 12,345 * 4 = 49,380.
            foreach (var skill in GameDirectory.skill.node)
                save.WithSkill(skill.id, skill.levelCap > 0 ? skill.levelCap - (int)skill.id % 2 : 12_345 * (1 + (int)skill.id));
            // Comes after the loop, which has already given this skill a level of its own.
            save.WithSkill(SKILL.Damage, 12);
        });
        game.OpenTab("Skills");
        album.Take("skills-full");
        // The position is set directly on the scroll view around the list, with no drag to play
        // out.
        game.Get<SkillList>().Owner.FindAbove<ScrollView>()!.NormalizedPosition = 0.2f;
        game.Tap("Skills/Modes/MAX");
        album.Take("skills-scrolled");
        game.Tap("Skills/Damage/Upgrade");
        game.Play(0.3);
        album.Take("skills-max");
    }

    private static void TapAndWait(Headless game, double seconds)
    {
        game.TapAt(Vector2.Zero);
        game.Play(seconds);
    }
}
