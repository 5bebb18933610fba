/*
 * Picks a starting game from a seed and returns its name with an action that fills a SaveBuilder,
 * or null for a new game. Each action makes its own Random from the same seed, so the order of the
 * draws is part of the result: adding or moving one changes what later draws give. Middle and late
 * saves share Fill, and parts of them are written straight to the static GameData.
 */
using Ashvale.Workbench.Driver;

namespace Ashvale.Workbench.Reliability;

/// <summary>The games that a monkey is given: a new one, and early, middle and late ones filled by chance.</summary>
public static class StartingSaves
{
    /// <summary>
    /// Seed 7 leaves 2 and gives a middle save; a negative seed with a remainder, such as -3, falls
    /// through to the late one.
    /// </summary>
    public static (string Name, Action<SaveBuilder>? Describe) For(int seed) => (seed % 5) switch
    {
        0 => ("a new game", null),
        1 => ("an early save", save => Early(save, new Random(seed))),
        2 or 3 => ("a middle save", save => Middle(save, new Random(seed))),
        _ => ("a late save", save => Late(save, new Random(seed))),
    };

    private static void Early(SaveBuilder save, Random dice) => save
        .OnDay(dice.Next(2, 16)).WithRevealsPending().WithAttendanceDue().WithStat(STAT.Damage, dice.Next(40))
        .WithGold(dice.Next(5000)).WithRubies(dice.Next(300)).WithCrates(dice.Next(3)).WithTickets(dice.Next(3));

    private static void Middle(SaveBuilder save, Random dice)
    {
        Fill(save, dice, bestDay: dice.Next(20, 120), wealth: 1);
        GameData.profile.data.reviewPrompt = dice.Next(2) == 0;
    }

    private static void Late(SaveBuilder save, Random dice)
    {
        Fill(save, dice, bestDay: dice.Next(150, 1500), wealth: 8);
        save.WithExpeditionTimes(400, 350, 300).WithGold(dice.Next(4) == 0 ? long.MaxValue : dice.NextInt64(1L << 50));
        GameData.statistic.data.expeditionCumulative = 5000;
    }

    /// <summary>
    /// Needs a bestDay of at least 2, since a replay draws its day from 1 to bestDay - 1.
    /// </summary>
    private static void Fill(SaveBuilder save, Random dice, int bestDay, int wealth)
    {
        bool replaying = dice.Next(3) == 0;
        save.WithBestDay(bestDay).OnDay(replaying ? dice.Next(1, bestDay) : bestDay).WithRewinds(replaying ? wealth : wealth / 2)
            .WithAttendanceDue(dice.Next(60)).IdleFor(TimeSpan.FromHours(dice.Next(12)))
            .WithGold(Some(200_000)).WithElixir(Some(20_000)).WithRubies(Some(4000)).WithCrates(Some(6)).WithTickets(Some(30))
            .WithKeys(Some(2000)).WithFossils(Some(2000)).WithDust(Some(1000)).WithCatalysts(Some(40))
            .WithStat(STAT.Damage, Some(bestDay * 10))
            .WithStat(STAT.FireRate, dice.Next(GameDirectory.stat.Get(STAT.FireRate).cap + 1));

        foreach (int id in Draw(WeaponsData.MAX_ID, most: 3 * wealth))
            save.WithWeapon(id, dice.Next(1, bestDay));
        foreach (int id in Draw(GameDirectory.rune.node.Length, most: 10 + wealth))
            save.WithRune(id, roll: dice.NextSingle()).WithRune(id, roll: dice.NextSingle());
        // The draw is already shuffled, so equipping the first places equips random heroes: up to
        // two at wealth 1.
        foreach (var (place, id) in Draw(GameDirectory.hero.node.Count, most: 6 * wealth).Index())
            save.WithHero(id, dice.Next(1, 12), equipped: place < Math.Min(1 + wealth, HeroesData.NUM_SLOTS));
        foreach (var (place, id) in Draw((int)SPELL.Null, most: 6 + wealth).Index())
            save.WithSpell((SPELL)id, dice.Next(1, 11), equipped: place < SpellData.STARTER_SLOTS + wealth / 4);
        for (int expansions = dice.Next(4); expansions > 0; expansions--)
            _ = (GameData.weapon.data.AddSlots(), GameData.rune.data.AddSlots());

        // One call in six gives zero outright; otherwise the result stays below usual * wealth.
        int Some(int usual) => dice.Next(6) == 0 ? 0 : dice.Next(usual * wealth);

        // Shuffles the ids from 0 to count - 1 and takes 1 to most of them, so none repeats.
        IEnumerable<int> Draw(int count, int most) => Enumerable.Range(0, count).OrderBy(_ => dice.Next()).Take(dice.Next(1, most + 1));
    }
}
