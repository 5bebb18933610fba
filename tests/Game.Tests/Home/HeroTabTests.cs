/*
 * Tests the heroes tab: equipping by drag, buying slots, sorting, ascending, and the pages and
 * texts of single heroes. Tests describe a save, open the tab through OnHeroesTab, act by taps and
 * drags, and compare the screen with the live hero data. Where a change has to last, Reopen
 * restarts the game and opens the tab again, so the later checks read what was saved. A few
 * display helpers are called directly, without the hub.
 */
using Ashvale.Game.Home.Heroes;

namespace Ashvale.Game.Tests.Home;

public class HeroTabTests
{
    /// <summary>
    /// Hero ids, which also serve as indexes into heroList and as the values kept in
    /// equippedHeroes.
    /// </summary>
    private const int Pip = 0, Marta = 1, Nuka = 6, Cairn = 15, Leofric = 23;
    private const int Empty = HeroesData.EMPTY_SLOT, Locked = HeroesData.LOCKED_SLOT;
    /// <summary>
    /// Long enough to lift a roster card. A hold of 0.8 is too short, as one of the drag cases
    /// shows, while heroes on the wall can be dragged without any hold.
    /// </summary>
    private const double Held = 1.1;

    private static HeroesData Heroes => GameData.hero.data;

    /// <summary>
    /// The caller owns the returned game and must dispose it. The save stands on day 20 before
    /// describe adds to it, so describe can override that.
    /// </summary>
    internal static Headless OnHeroesTab(Action<SaveBuilder> describe)
    {
        var game = Headless.InHub(save => describe(save.OnDay(20)));
        game.OpenTab("Heroes");
        return game;
    }

    /// <summary>
    /// Anything not written to the save is lost here, so checks made after this call prove that a
    /// change was kept.
    /// </summary>
    internal static void Reopen(Headless game)
    {
        game.Restart();
        game.EnterHub();
        game.OpenTab("Heroes");
    }

    /// <summary>
    /// Pip starts in slot 1 and Marta in slot 2, with Nuka owned but not equipped. Dropping an
    /// equipped hero on the other's slot swaps them, a newcomer replaces the one there, and Remove
    /// leaves the slot empty. A locked slot, the same slot or a place outside the wall changes
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData("Roster/Nuka", Held, "Slot 2", Pip, Nuka)]
    [InlineData("Roster/Marta", Held, "Slot 1", Marta, Pip)]
    [InlineData("Slot 1", 0, "Slot 2", Marta, Pip)]
    [InlineData("Slot 1", 0, "Slot 1", Pip, Marta)]
    [InlineData("Slot 2", 0, "Remove", Pip, Empty)]
    [InlineData("Roster/Pip", Held, "Remove", Empty, Marta)]
    [InlineData("Roster/Nuka", 0.8, "Slot 2", Pip, Marta)]
    [InlineData("Roster/Nuka", Held, "Slot 3", Pip, Marta)]
    [InlineData("Slot 1", 0, "Sort/Name", Pip, Marta)]
    public void ADragChangesTheWallAndTheMarksOnTheCardsForGood(string from, double hold, string to, int first, int second)
    {
        using var game = OnHeroesTab(save => save.WithHero(Pip).WithHero(Marta).WithHero(Nuka, equipped: false));

        game.Drag(from, to, hold);
        game.Step();

        Check();
        Reopen(game);
        Check();

        // Runs before and after a restart. It compares the data, the first two slots on the wall
        // and the mark on each card, and makes sure the drag neither opened a hero's page nor left
        // the Remove target showing.
        void Check()
        {
            Assert.Equal([first, second, Locked, Locked, Locked, Locked], Heroes.equippedHeroes);
            Assert.Equal([first, second], game.Running<HeroLoadoutUI>().Take(2).Select(slot => slot.id));
            Assert.All(game.Running<HeroUI>(), card => Assert.Equal(card.id == first || card.id == second, card.heroEquipped.Active));
            Assert.False(game.IsShown("Hero page") || game.IsShown("Remove"));
        }
    }

    [Fact]
    public void AnyLockedSlotCanBeBoughtAtARisingPriceAndNoneWithoutTheRubies()
    {
        // The first three slots cost 100 + 200 + 400 = 700, which leaves 799, one ruby short of
        // the fourth price.
        using var game = OnHeroesTab(save => save.WithRubies(1499));
        List<string> prices = [];

        foreach (int slot in (int[])[6, 3, 5, 4])
        {
            game.Tap($"Slot {slot}/Unlock");
            prices.Add(game.TextOf("Purchase/Price"));
            game.Tap("Purchase/Buy");
        }

        Reopen(game);
        // The price depends on how many slots were bought before, not on which one is chosen. Slot
        // 4 was tried last, so it is the one still locked.
        Assert.Equal(["100", "200", "400", "800"], prices);
        Assert.Equal([Empty, Empty, Empty, Locked, Empty, Empty], Heroes.equippedHeroes);
        Assert.Equal(799, GameData.resource.data.ruby);
    }

    /// <summary>
    /// A second tap on the same key reverses the order, as both Damage rows show. Under Rarity,
    /// Marta stays ahead of Pip as she does before any tap, while Nuka and Leofric trade places.
    /// </summary>
    [Theory]
    [InlineData("", "Leofric Nuka Marta Pip")]
    [InlineData("Rarity", "Marta Pip Nuka Leofric")]
    [InlineData("Name", "Leofric Marta Nuka Pip")]
    [InlineData("Damage", "Marta Pip Leofric Nuka")]
    [InlineData("Damage Damage", "Nuka Leofric Pip Marta")]
    [InlineData("DPS", "Pip Marta Leofric Nuka")]
    public void TheSortKeysOrderTheCards(string taps, string expected)
    {
        using var game = OnHeroesTab(save => save.WithHero(Pip, 500).WithHero(Marta, 500).WithHero(Nuka).WithHero(Leofric));

        foreach (string key in taps.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            game.Tap($"Sort/{key}");
        game.Step();

        // Cards are read by their left edges, so the test sees the order on screen and not the
        // order in which they were created.
        Assert.Equal(expected, string.Join(
            ' ', game.Running<HeroUI>().OrderBy(card => card.Get<Box>().ScreenRect.Left).Select(card => card.GetHeroName())));
    }

    [Fact]
    public void OpeningANewHeroClearsItsMarkForGood()
    {
        // The flag is set in a callback that follows WithHero, because the hero's entry must exist
        // first.
        using var game = OnHeroesTab(save => save.WithHero(Pip).With(() => Heroes.heroList[Pip].isNew = true));
        Assert.True(game.IsShown("Pip/New"));

        game.Tap("Slot 1");

        Assert.Equal("Pip", game.TextOf("Hero page/Header"));
        Reopen(game);
        Assert.False(game.IsShown("Pip/New"));
    }

    /// <summary>
    /// The rows leave spare levels and catalysts to show that only the price is taken. Exactly
    /// enough of both, as in the first row, must do.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(2, 3, 5)]
    [InlineData(1, 1, 0)]
    [InlineData(9, 20, 1)]
    public void AnAscensionTakesLevelsAndTheCatalystOfItsTurn(int ascension, int spareLevels, int spareCatalysts)
    {
        var hero = GameDirectory.hero.Get(Cairn);
        int levels = GameDirectory.hero.GetAscensionCost(hero.rarity);
        // The price rises by 2 with each ascension made: at ascension 2 it is the base for the
        // rarity plus 4.
        int price = GameDirectory.hero.ascensionCatalystCost[(int)hero.rarity] + 2 * ascension;
        // Catalysts alternate: even ascensions are paid with the hero's primary one, odd
        // ascensions with the secondary.
        var (paid, kept) = ascension % 2 == 0
            ? (hero.catalystPrimary, hero.catalystSecondary)
            : (hero.catalystSecondary, hero.catalystPrimary);
        using var game = OnHeroesTab(save => save.WithHero(Cairn, levels + spareLevels, ascension).WithCatalysts(price + spareCatalysts));

        game.Tap("Roster/Cairn");
        // The catalyst display stays hidden until an ascension has been made in this save, even
        // for a hero who starts at ascension 9.
        Assert.False(game.IsShown("Hero page/Catalysts"));
        game.Tap("Ascend");
        game.Tap("Ascension/Confirm");

        // The cost comes off the level and counting restarts at 1: 3 spare levels give level 4,
        // and none give level 1.
        Assert.Equal($"Lv.{spareLevels + 1}", game.TextOf("Hero page/Level"));
        Assert.Equal($"Lv {spareLevels + 1}", game.TextOf("Cairn/Level"));
        Reopen(game);
        Assert.Equal((spareLevels + 1, ascension + 1), (Heroes.heroList[Cairn].level, Heroes.heroList[Cairn].ascension));
        // The builder gives the same number of each catalyst, so the one not due must still hold
        // its full starting count.
        Assert.Equal((spareCatalysts, price + spareCatalysts), (Heroes.catalyst[(int)paid], Heroes.catalyst[(int)kept]));
        game.Tap("Roster/Cairn");
        Assert.True(game.IsShown("Hero page/Catalysts"));
        Assert.Equal(ascension + 1 < HeroDirectory.MAX_ASCENSION, game.CanTap("Ascend"));
    }

    [Theory]
    [InlineData(1, 99, "can ascend at")]
    [InlineData(50, 1, "You need more")]
    public void AHeroShortOfLevelsOrCatalystsIsToldSoAndLosesNothing(int level, int catalysts, string notice)
    {
        using var game = OnHeroesTab(save => save.WithHero(Cairn, level).WithCatalysts(catalysts));

        game.Tap("Roster/Cairn");
        game.Tap("Ascend");
        // The refusal can come at once or after the ascension popup, so both routes end at the
        // same message.
        if (game.IsShown("Ascension"))
            game.Tap("Ascension/Confirm");

        Assert.Contains(notice, game.TextOf("Confirmation/Message"));
        // Filling and confirming the popup directly skips the checks made on the way to it, so the
        // purchase itself has to refuse.
        game.Get<AscensionPopup>().SetAscensionPopup("", "", GameDirectory.hero.Get(Cairn), Heroes.heroList[Cairn]);
        game.Get<AscensionPopup>().OnPurchase();
        Assert.Equal((level, 0), (Heroes.heroList[Cairn].level, Heroes.heroList[Cairn].ascension));
        Assert.All(Heroes.catalyst, count => Assert.Equal(catalysts, count));
    }

    [Fact]
    public void AHeroShortOfCatalystsLeadsToTheStoreAndItsPageCountsThoseBought()
    {
        using var game = OnHeroesTab(save => save.WithHero(Cairn, level: 50));
        game.Tap("Roster/Cairn");
        game.Tap("Ascend");
        game.Tap("Ascension/Confirm");
        game.Tap("Confirmation/Confirm");
        Assert.True(game.IsShown("Store screen/Heroes page"));

        // The amounts go straight into the data while the store covers the page, so the page has
        // to read them again on return.
        Array.Fill(Heroes.catalyst, 7);
        game.Tap("Store screen/Back");
        Assert.Equal("7", game.TextOf("Hero page/Catalysts/Count"));
    }

    /// <summary>
    /// Five stars show ten ascensions: the first five light yellow, the next five turn them red
    /// from the left. At 4 with 3 more in reach, the fifth star previews yellow and the first two
    /// red. At 7 with 5, the preview stops at ten. The last row would overflow if the two numbers
    /// were simply added as ints.
    /// </summary>
    [Theory]
    [InlineData(0, 3, ".....", "yyy..")]
    [InlineData(4, 3, "yyyy.", "rr..y")]
    [InlineData(7, 5, "rryyy", "..rrr")]
    [InlineData(10, int.MaxValue, "rrrrr", ".....")]
    public void StarsShowTheAscensionsMadeAndThoseWithinReach(int ascension, int extra, string lit, string previews)
    {
        var list = Scenes.Hub.Heroes.HeroParts.Stars(20);

        list.SetStars(ascension, extra);

        Assert.Equal((lit, previews), (Read(list.stars), Read(list.preview)));

        // A disabled star reads as a dot whatever its art, so stale art on hidden stars does not
        // matter.
        string Read(Image[] stars) => string.Concat(stars.Select(star => !star.Enabled ? '.' : star.Art == list.red ? 'r' : 'y'));
    }

    /// <summary>
    /// With no idle damage at all the share is 0 divided by 0, which must show 0.0% and not NaN.
    /// The other row is 25 / 200 = 12.5%.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "(<b>0.0%</b> of total)")]
    [InlineData(25, 200, "(<b>12.5%</b> of total)")]
    public void AShareOfTheIdleDamageIsAlwaysANumber(float own, float total, string ending)
    {
        using var game = Headless.Bare();
        Assert.EndsWith(ending, HeroInfoPanel.GetIdleShareString(own, total));
    }

    [Fact]
    public void NoTextSpillsOnAnyCardOrPageWithVeryLargeNumbers()
    {
        using var game = OnHeroesTab(save =>
        {
            // Unlocking the catalyst display puts that part of the page under test too, with its
            // large counts.
            save.WithStat(STAT.Damage, 90_000).WithCatalysts(99_999).With(() => Heroes.catalystUnlocked = true);
            GameDirectory.hero.node.ForEach(hero => save.WithHero(hero.id, 54_321, 9, equipped: false));
        });

        foreach (var hero in GameDirectory.hero.node)
        {
            game.Tap($"Roster/{hero.heroName}");
            game.Step();
            Assert.Empty(Headless.TextFaults());
            // A bare angle bracket in the shown text would mean markup that was not turned into
            // formatting.
            Assert.DoesNotContain('<', game.TextOf("Hero page"));
            game.Tap("Hero page/Close");
        }
    }
}
