/*
 * Times the hub's costliest sums on a save that owns nearly everything, and holds them to budgets.
 * Run opens the hub with FullSave, times presses on two tabs and then rewrites the live data for
 * the idle progress. Each figure is a single call without a warm-up, so calling the same code
 * earlier would flatter it.
 */
using Ashvale.Workbench.Driver;

namespace Ashvale.Workbench.Measures;

/// <summary>Times the hub's heaviest sums, each on its first call.</summary>
public static class HubBench
{
    /// <summary>A game with everything open and owned, and more money than there are levels to buy.</summary>
    public static void FullSave(SaveBuilder save)
    {
        // Half of the largest long is still vast, yet leaves room to add to it before it
        // overflows.
        save.OnDay(1500).WithRewinds(30).WithGold(long.MaxValue / 2).WithElixir(long.MaxValue / 2)
            .WithRubies(100_000).WithCrates(50).WithTickets(100).WithStat(STAT.Health, 1_000_000).WithStat(STAT.Mana, 54);
        foreach (var hero in GameDirectory.hero.node)
            save.WithHero(hero.id, level: 20, equipped: hero.rarity == RARITY.Legendary);
        for (int id = 1; id < GameDirectory.weapon.node.Count(); id++)
            save.WithWeapon(id, level: 1500);
        for (int slot = 0; slot < 50; slot++)
            save.WithRune(slot % 27);
        // Null serves as the end mark, so a skill numbered after it would be left out.
        for (SKILL id = 0; id < SKILL.Null; id++)
            save.WithSkill(id, 1);
    }

    public static void Run(Scoreboard board)
    {
        Scoreboard.Heading("A full hub");
        using var game = Headless.InHub(FullSave);
        TimePresses(board, game, "Stats");
        game.OpenTab("Skills");
        TimePresses(board, game, "Skills");

        GameData.resource.data.stage = 1;
        GameData.statistic.data.maxStage = 1501;
        GameData.skill.data.skill[(int)SKILL.Damage].level2 = long.MaxValue / 2;
        var idle = game.Get<IdleProgressionManager>();
        int days = 0;
        // Both calls are timed together, and the assignment inside passes the number of days out
        // to the label below.
        double time = Scoreboard.Milliseconds(() => idle.GetIdleProgessGold(days = idle.GetIdleProgress(float.MaxValue)));
        board.Add($"idle progress over {days} days", time, "ms", 100);
    }

    private static void TimePresses(Scoreboard board, Headless game, string tab)
    {
        // MAX comes first so that the upgrade is then pressed in that mode.
        foreach (string path in new[] { $"{tab}/Modes/MAX", $"{tab}/Damage/Upgrade" })
        {
            game.PressAt(game.Locate(path).ScreenRect.Center);
            // Only the release is timed; finding the button and pressing it down stay out of the
            // figure.
            board.Add($"the press on {path}", Scoreboard.Milliseconds(game.Release), "ms", 50);
        }
    }
}
