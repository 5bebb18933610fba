/*
 * Tests summoning and the reveal animations, from a ticket or free summon to the stored heroes.
 * Most of the work runs through the heroes tab of a headless game: a summon button is pressed,
 * FinishReveals plays the cards out, and the screen is compared with GameData. Copies and Tickets
 * read that shared data, so after a reopen they show what was saved. Two tests fill a reveal by
 * hand instead: count first, then the entries, then OnAnimBegin.
 */
using Ashvale.Game.Home;
using Ashvale.Game.Home.Heroes;
using static Ashvale.Game.Tests.Home.HeroTabTests;

namespace Ashvale.Game.Tests.Home;

public class SummonTests
{
    /// <summary>
    /// A repeat summon adds a level to the hero already owned, so the sum of levels equals the
    /// number of heroes drawn.
    /// </summary>
    private static int Copies => GameData.hero.data.heroList.Values.Sum(hero => hero.level);
    private static int Tickets => GameData.resource.data.ticket;

    [Fact]
    public void ANewPlayerIsLedFromTheFreeSummonToAHeroOnTheWall()
    {
        using var game = OnHeroesTab(_ => { });
        Assert.True(game.IsShown("Heroes/Tap hint"));

        game.Tap("Summon 1");
        // The card joins the wall only after the reveal, so none may be running yet.
        Assert.Empty(game.Running<HeroUI>());
        game.FinishReveals();

        Assert.False(game.IsShown("Heroes/Tap hint"));
        game.PlayUntil(() => game.IsShown("Heroes/Drag hint/Hand") && !game.IsShown("Clouds"), seconds: 5);
        var card = Assert.Single(game.Running<HeroUI>());
        game.Drag(card, game.Locate("Slot 1"), holdSeconds: 1.1);
        game.Step();
        Assert.False(game.IsShown("Heroes/Drag hint/Hand"));
        Assert.Equal(card.id, GameData.hero.data.equippedHeroes[0]);
        game.EnterBattle(waves: false);
        Assert.Equal(card.id, Assert.Single(game.Running<AIController>()).heroContent.id);
    }

    [Fact]
    public void TheFreeSummonComesOnceADayAndOnlyOnTheStandardBanner()
    {
        using var game = OnHeroesTab(save => save.WithTickets(2));
        game.Tap("Rate Up");
        Reopen(game);

        // The chosen banner survives the reopen. Rate Up has no free summon, so one of the two
        // tickets goes: one copy, one ticket.
        Assert.Equal((1, 1), Summon());
        game.Tap("Standard");
        Assert.True(game.IsShown("Summon 1/Free"));
        Assert.Equal((2, 1), Summon());
        Assert.Equal((3, 0), Summon());
        Assert.False(game.IsShown("Heroes tab/Dot"));

        // 200 minutes before the reset is 3 h 20 min, and the label drops the minutes.
        game.Calendar.Advance(GameData.dailies.data.GetTimeTillNextReset() - TimeSpan.FromMinutes(200));
        game.Step();
        Assert.Equal("免费召唤 3h", game.TextOf("Free summon/Timer"));
        game.Calendar.Advance(TimeSpan.FromMinutes(200));
        game.Play(1.1);
        Assert.Equal("免费召唤 可用", game.TextOf("Free summon/Timer"));
        Assert.True(game.IsShown("Summon 1/Free") && game.IsShown("Heroes tab/Dot"));

        // The game is quit in the middle of every reveal.
        (int, int) Summon()
        {
            game.Tap("Summon 1");
            Reopen(game);
            // Read after the reopen, so hero and payment must have been saved without the reveal
            // being completed.
            return (Copies, Tickets);
        }
    }

    [Theory]
    [InlineData("Summon 1", 0)]
    [InlineData("Summon 10", 9)]
    public void TooFewTicketsSummonNobody(string button, int tickets)
    {
        // The day's free summon is marked as used, otherwise Summon 1 would succeed without a
        // ticket.
        using var game = OnHeroesTab(save => save.WithTickets(tickets).With(() => GameData.dailies.data.freeSummoned = true));
        Assert.True(game.Locate(button).Get<Button>().LooksDisabled);

        game.Tap(button);

        Assert.Equal((0, tickets, true), (Copies, Tickets, game.IsShown("Store screen/Heroes page")));
        Assert.False(game.IsShown("Hero reveal"));
    }

    /// <summary>
    /// Whatever the chances leave over is Legendary: at 0 and 0 all ten are, and at 50, 25 and 12.5
    /// the remaining 12.5 goes there. With 100 for common, nine are common and the last is still an
    /// Epic.
    /// </summary>
    [Theory]
    [InlineData(100, 0, "Standard", "CCCCCCCCCE")]
    [InlineData(100, 0, "Rate Up", "CCCCCCCCCE")]
    [InlineData(0, 0, "Rate Up", "LLLLLLLLLL")]
    [InlineData(50, 25, "Standard", "^C+R*E*L*$")]
    public void TenAreRevealedFromTheCommonestToTheRarestAndHoldAnEpic(
        float common, float others, string banner, string pattern)
    {
        using var game = OnHeroesTab(save => save.WithTickets(12));
        var (summons, reveal) = (game.Get<HeroSummonManager>(), game.Get<HeroRevealAnim>());
        (summons.heroPool.commonChance, summons.heroPool.rareChance, summons.heroPool.epicChance) = (common, others, others / 2);
        List<HeroContent> shown = [];
        // The overlay offers a name and no id, so the hero is looked up by name; Single throws if
        // two heroes share one.
        reveal.onReveal.Add(() => shown.Add(GameDirectory.hero.node.Single(hero => hero.heroName == game.TextOf("Hero reveal/Name"))));

        if (banner != "Standard")
            game.Tap(banner);
        game.Tap("Summon 10");
        game.FinishReveals();

        Assert.Matches(pattern, string.Concat(shown.Select(hero => hero.rarity.ToString()[0])));
        Assert.Equal(shown.Select(hero => hero.id).Distinct().Order(), game.Running<HeroUI>().Select(card => card.id).Order());
        // This row runs on Rate Up, where a legendary drawn must be the banner's own hero.
        if (common == 0)
            Assert.All(shown, hero => Assert.Equal(CatalogueSet.Shipped.banner.GetBanner().heroId, hero.id));
        Reopen(game);
        Assert.Equal((10, 10, 2), (shown.Count, Copies, Tickets));
        Assert.All(shown.CountBy(hero => hero.id), copies => Assert.Equal(copies.Value, GameData.hero.data.heroList[copies.Key].level));
    }

    [Fact]
    public void AHeroGrantedWhileTheTabIsStillLockedIsRevealedAndKept()
    {
        using var game = Headless.InHub(save => save.OnDay(2));
        var reveal = game.Get<HeroRevealAnim>();

        // The tab is still locked on day 2, so the hero is queued through HelperTab and the reveal
        // is filled and started by hand.
        game.Get<HelperTab>().QueueSummon(7);
        reveal.SetRevealCount(1);
        reveal.SetHero(0, GameDirectory.hero.Get(7));
        reveal.OnAnimBegin(beginDelay: true);
        game.FinishReveals();
        game.Play(1);

        Assert.True(game.CanTap("Battle"));
        game.Restart();
        game.EnterHub();
        Assert.Equal([7], GameData.hero.data.heroList.Keys);
    }

    [Fact]
    public void TheCatalystRevealShowsOnlyTheCardsOfItsOwnPurchase()
    {
        using var game = Headless.InHub(save => save.OnDay(20).WithCatalysts(4));
        var reveal = UnlocksCanvas.catalystAnim;

        // The same reveal serves both purchases. One card follows three, so cards or lights left
        // from the first would break the second comparison. The pair of harps must show as two
        // cards.
        foreach (var bought in (CATALYST[][])[[CATALYST.ROYAL_HARP, CATALYST.ROYAL_HARP, CATALYST.AZURE_BEADS], [CATALYST.TWISTED_FANG]])
        {
            reveal.SetCatalystCount(bought.Length);
            foreach (var (index, kind) in bought.Index())
                reveal.SetCatalyst(index, kind);
            reveal.OnAnimBegin(beginDelay: false);
            game.Play(1);

            Assert.Equal(
                bought, game.Running<CatalystRevealAnimNode>().Where(card => card.Owner.LocalScale.X > 0.9f).Select(card => card.id));
            Assert.All(CatalogueSet.Shipped.catalyst.catalyst, kind =>
                Assert.Equal(bought.Contains(kind.id), game.IsShown($"Catalyst reveal/{kind.catalystName}/Light")));
            game.FinishReveals();
        }
    }
}
