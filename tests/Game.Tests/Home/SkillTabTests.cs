/*
 * Checks the Skills tab: discovering, upgrading in bulk, rerolling, and what is offered when
 * nothing is left to find. OnSkillsTab starts on day 60 with the tab open, and Know adds skills at
 * level 1. Tests act through the buttons, or call the code behind them to try a repeated request,
 * and then compare the skill levels and the wallet. PriceOf supplies the expected cost from the
 * game's own price formula.
 */
namespace Ashvale.Game.Tests.Home;

public class SkillTabTests
{
    private static ResourceData Wallet => GameData.resource.data;
    /// <summary>
    /// Both lists keep the catalogue's order, so they can be compared as sequences.
    /// </summary>
    private static SKILL[] All => [.. GameDirectory.skill.node.Select(skill => skill.id)];
    private static SKILL[] Known => [.. All.Where(GameData.skill.data.IsDiscovered)];

    [Fact]
    public void ADiscoveryIsSavedAtOnceAndListedWhenItsRevealCloses()
    {
        using var game = OnSkillsTab(save => save.WithElixir(CatalogueSet.Shipped.economy.GetSkillCost(0)));

        game.Tap("Skills/Discover");
        // Loads the data while the reveal is still open: the skill is already saved and paid for,
        // though the heading still counts 0.
        GameData.LoadData();
        Assert.Equal((1, 0, "0/28 Skills Discovered"), (Known.Length, Wallet.elixir, game.TextOf("Skills/Discovered")));

        game.FinishReveals();
        // The elixir covered exactly one discovery, so this second request must be refused.
        game.Get<SkillTab>().DiscoverSkill();
        Assert.Equal("1/28 Skills Discovered", game.TextOf("Skills/Discovered"));
        Assert.Equal("Lv. 1", game.TextOf($"Skills/{Known.Single()}/Level").Split('/')[0]);
        Assert.Equal((false, true), (game.CanTap("Skills/Discover"), game.IsShown("Skills/Modes")));
    }

    [Fact]
    public void TheTenthSkillIsTheElixirMultiplierIfItIsStillMissing()
    {
        // Nine other skills are known, so the next discovery is the tenth. Had it been left to
        // chance, this test would pass only now and then.
        using var game = OnSkillsTab(save => Know(save.WithElixir(1_000_000), All.Except([SKILL.Elixir_Multiplier]).Take(9)));
        string gain = game.TextOf("Skills/Rewind");

        game.Tap("Skills/Discover");
        game.FinishReveals();

        Assert.Contains(SKILL.Elixir_Multiplier, Known);
        Assert.NotEqual(gain, game.TextOf("Skills/Rewind"));
    }

    [Theory]
    [InlineData("x10", 10)]
    [InlineData("x1000", 1000)]
    [InlineData("MAX", 1200)]
    public void ABulkUpgradeIsPaidAndKept(string mode, int levels)
    {
        // Exactly the price of 1200 levels from level 1, so MAX has to stop at 1200 and leave
        // nothing over.
        long elixir = PriceOf(SKILL.Damage, 1, 1200);
        using var game = OnSkillsTab(save => save.WithElixir(elixir).WithSkill(SKILL.Damage, 1));

        game.Tap($"Skills/Modes/{mode}");
        game.Tap("Skills/Damage/Upgrade");
        if (mode == "MAX")
            game.Tap("Confirmation/Confirm");
        game.Restart();
        game.EnterHub();

        Assert.Equal((1 + levels, elixir - PriceOf(SKILL.Damage, 1, levels)), (GameData.skill.data.GetLevel(SKILL.Damage), Wallet.elixir));
    }

    [Fact]
    public void AStaleConfirmationCannotOverdrawTheElixir()
    {
        using var game = OnSkillsTab(save => save.WithElixir(5000).WithSkill(SKILL.Damage, 1));
        game.Tap("Skills/Modes/MAX");
        game.Tap("Skills/Damage/Upgrade");

        // Spends elixir while the question is open. The purchase was worked out for 5000, so
        // confirming with 1000 left must buy nothing.
        Shop.SpendElixir(4000);
        game.Tap("Confirmation/Confirm");

        Assert.Equal((1, 1000), (GameData.skill.data.GetLevel(SKILL.Damage), Wallet.elixir));
    }

    [Fact]
    public void ARerollRefundsTheLevelsAndPutsAnotherSkillInTheSameRow()
    {
        // With only the last skill unknown, the reroll can have just one result.
        var missing = All[^1];
        using var game = OnSkillsTab(save => Know(save.WithRubies(1000), All[..^1]).WithSkill(SKILL.Damage, 3));
        var row = game.Locate("Skills/Damage");
        int price = game.Get<SkillTab>().rerollCost[^1];

        game.Tap("Skills/Damage/Reroll");
        game.Tap("Purchase/Buy");
        game.FinishReveals();
        GameData.LoadData();

        Assert.Equal(All.Except([SKILL.Damage]), Known);
        // All three levels are refunded, counted from level 0, so the price of the first one is
        // included.
        Assert.Equal((1000 - price, PriceOf(SKILL.Damage, 0, 3)), (Wallet.ruby, Wallet.elixir));
        // The new skill takes over the very same row object, so the list keeps its order.
        Assert.Same(row, game.Locate($"Skills/{missing}"));
    }

    [Fact]
    public void WithEverySkillKnownNothingIsOfferedThatCannotBeHadAndMaxedSkillsComeLast()
    {
        var capped = GameDirectory.skill.node.First(skill => skill.levelCap > 1);
        // Elixir and rubies are plentiful, so only the lack of anything to gain can disable the
        // buttons. The saved level is five above the cap, but the cap is what must be shown.
        using var game = OnSkillsTab(save => Know(save.WithElixir(long.MaxValue).WithRubies(1000), All)
            .WithSkill(capped.id, capped.levelCap + 5));

        Assert.False(game.CanTap("Skills/Discover") || game.CanTap("Skills/Damage/Reroll") || game.CanTap($"Skills/{capped.id}/Upgrade"));
        Assert.Equal($"Lv. {capped.levelCap}", game.TextOf($"Skills/{capped.id}/Level"));
        Assert.Equal(capped.id, game.Locate("Skills/Rows").Owner.Children[^1].Get<SkillUI>().id);
        Assert.Empty(Headless.TextFaults());
    }

    private static Headless OnSkillsTab(Action<SaveBuilder> describe)
    {
        // The day is set before the test's own description, which can therefore still change it.
        var game = Headless.InHub(save => describe(save.OnDay(60)));
        game.OpenTab("Skills");
        return game;
    }

    private static SaveBuilder Know(SaveBuilder save, IEnumerable<SKILL> skills) => skills.Aggregate(save, (so, id) => so.WithSkill(id, 1));

    /// <summary>
    /// Sums the prices at levels from to from + levels - 1, each cut to a whole number first, as
    /// the wallet pays them.
    /// </summary>
    private static long PriceOf(SKILL id, int from, int levels) =>
        Enumerable.Range(from, levels).Sum(level => (long)GameDirectory.skill.Get(id).cost.GetValue(level));
}
