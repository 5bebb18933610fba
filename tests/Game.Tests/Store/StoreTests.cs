/*
 * Drives the store through a headless game, from opening a page to paying for an offer, and checks
 * prices, locks, timers and wallet totals. Most tests build a save, enter the hub and tap through
 * InStore, then pay through Buy, which confirms in the purchase popup. They read results from the
 * screen by path or from GameData through Wallet. Two tests stay outside the running store: one
 * feeds numbers to the price formula, the other spoils a store directory and runs StoreCheck on
 * it.
 */
using System.Globalization;

namespace Ashvale.Game.Tests.Store;

public class StoreTests
{
    /// <summary>
    /// Looked up through GameData on every read, so an assertion sees the balance after the taps
    /// rather than one captured at the start.
    /// </summary>
    private static ResourceData Wallet => GameData.resource.data;

    /// <summary>
    /// The rows sit on thresholds: day 8 adds Weapons with the crate counter, 14 adds Packs and
    /// Heroes with tickets, 15 adds Dungeon with keys, and 60 adds Expedition with fossils. Day 59
    /// already has Elixir but not yet Expedition.
    /// </summary>
    [Theory]
    [InlineData(2, "Gold", "GOLD RUBY")]
    [InlineData(8, "Gold Weapons", "CRATE GOLD RUBY")]
    [InlineData(14, "Packs Gold Weapons Heroes", "CRATE TICKET GOLD RUBY")]
    [InlineData(15, "Packs Gold Weapons Heroes Dungeon", "KEY CRATE TICKET GOLD RUBY")]
    [InlineData(59, "Packs Gold Weapons Heroes Elixir Dungeon", "KEY CRATE TICKET ELIXIR GOLD RUBY")]
    [InlineData(60, "Packs Gold Weapons Heroes Elixir Dungeon Expedition", "KEY FOSSIL CRATE TICKET ELIXIR GOLD RUBY")]
    public void PagesAndCountersOpenWithTheBestDay(int bestDay, string pages, string counters)
    {
        using var game = InStore(save => save.WithBestDay(bestDay));

        Assert.Equal(pages, Names<Button>("Store screen/Pages", button => button.Interactable));
        Assert.Equal(counters, Names<ResourceBar>("Store screen/Counters", _ => true));

        // Joins owner names in the order AllBelow yields them, so the expected strings check order
        // as well as presence. Components that aren't running are left out, which is how a hidden
        // page or counter drops from the list.
        string Names<T>(string path, Func<T, bool> wanted) where T : Component => string.Join(' ',
            game.Locate(path).Owner.AllBelow<T>().Where(each => each.IsRunning && wanted(each)).Select(each => each.Owner.Name));
    }

    [Fact]
    public void ANewPageKeepsItsBadgeUntilItIsOpenedAndNeverGetsItBack()
    {
        using var game = InStore(save => save.OnDay(60));
        (GameData.profile.data.storeVer, GameData.profile.data.keyStoreVer, GameData.profile.data.fossilStoreVer) = (5, 1, 0);
        // The lowered versions must be in place before EnterHub, because the first pass expects
        // the hub dot straight away.
        GameData.profile.Save();

        // Every pass starts by requiring the hub dot, so opening Packs and Dungeon must not clear
        // it while Expedition is still unopened.
        foreach (string page in (string[])["Packs", "Dungeon", "Expedition"])
        {
            game.EnterHub();
            Assert.True(game.IsShown("Buttons/Store/Dot"));
            game.Tap("Buttons/Store");
            Assert.True(game.IsShown($"Pages/{page}/Dot"));
            game.Tap($"Store screen/Pages/{page}");
            Assert.False(game.IsShown($"Store screen/Pages/{page}/Dot"));
        }

        // Checked twice: at once after the last page is opened, and again after re-entering the
        // hub, where a badge worked out afresh could come back.
        Assert.False(game.IsShown("Buttons/Store/Dot"));
        game.EnterHub();
        Assert.False(game.IsShown("Buttons/Store/Dot"));
    }

    /// <summary>
    /// Hours are relative to 08:00 UTC on the expiry date. At -49 there are two days and an hour
    /// left, shown as 2d, and at -1.5 the remaining hour and a half shows as 1h, so the countdown
    /// rounds down. At 0.01, 36 seconds too late, the offer is gone and the grid drops from four
    /// columns to three.
    /// </summary>
    [Theory]
    [InlineData(-49, "2d LEFT", 4)]
    [InlineData(-1.5, "1h LEFT", 4)]
    [InlineData(0.01, null, 3)]
    public void ATimedOfferCountsDownToEightOnItsDateAndThenLeavesNoGap(double hoursAfterExpiry, string? countdown, int columns)
    {
        string date = ((StoreTimedItemData)StoreDirectory.Shipped.packsPage[0]).expireDate;
        using var game = Headless.Start(save => save.OnDay(20));
        var midnight = DateTime.ParseExact(date, "dd/MM/yyyy", CultureInfo.InvariantCulture);
        // The clock is set after the start but before EnterHub, so the hub and its store are
        // entered at the chosen moment.
        game.Calendar.UtcNow = new(midnight.AddHours(8 + hoursAfterExpiry), TimeSpan.Zero);

        game.EnterHub();

        // An expired offer has no running TimedStorePurchase, so the lookup gives null, which is
        // what the last row expects.
        Assert.Equal(countdown, game.Running<TimedStorePurchase>().SingleOrDefault()?.countdownText.Text);
        var packs = game.Get<Game.Store.Offers.Store>().tabRectTransform[(int)Game.Store.Offers.Store.ID.PACKS];
        Assert.Equal(columns, packs.Get<GridLayout>().columns);
    }

    /// <summary>
    /// The rows fit baseCost × multiplier^(purchases / round) × (purchases % round + 1), with whole
    /// division. Seven purchases in rounds of five give 20 × 3 × 3 = 180, and the third purchase of
    /// a round costs 30 while the next round opens at 20. At 93 purchases the power is 2^31, so the
    /// price stops at int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(2, 3, 10, 2, 30)]
    [InlineData(3, 3, 10, 2, 20)]
    [InlineData(7, 5, 20, 3, 180)]
    [InlineData(93, 3, 10, 2, int.MaxValue)]
    [InlineData(int.MaxValue, 3, 10, 2, int.MaxValue)]
    public void KeyPricesClimbInRoundsAndNeverWrap(int purchases, int round, int baseCost, int multiplier, int price) =>
        Assert.Equal(price, StoreKeyCost.PriceAfter(purchases, round, baseCost, multiplier));

    [Fact]
    public void WeeklyCountsRaiseKeyPricesAndCloseFossilOffersUntilMonday()
    {
        int share = ((StoreKeyCostData)StoreDirectory.Shipped.keyPage[0].cost!).cost;
        // Six shares pay for exactly one round of three key purchases, at one, two and three times
        // the base cost.
        using var game = InStore(save => save.OnDay(60).WithKeys(6 * share).WithFossils(9000));
        foreach (string page in (string[])["Dungeon", "Expedition"])
        {
            game.Tap($"Store screen/Pages/{page}");
            for (int i = 0; i < 3; i++)
                Buy(game, "Offers/Buy#0");
            Assert.False(game.CanTap("Offers/Buy#0"));
        }

        // The loop ends on the Expedition page, so the description read here belongs to its first
        // fossil offer, while the key balance comes from the Dungeon purchases.
        Assert.Equal((0, "Avaiable in 4d"), (Wallet.key, game.TextOf("Offers/Description#0")));
        game.EnterHub();
        // Three purchases completed a round, so the next key price starts at twice the base, and
        // the fossil offer is still closed.
        Assert.Equal((2 * share, false), FirstPrices());

        // The offer showed four whole days left, so five days are enough to pass the weekly reset.
        // Both the price and the fossil lock then return to their first state.
        game.Calendar.Advance(TimeSpan.FromDays(5));
        game.EnterHub();
        Assert.Equal((share, true), FirstPrices());

        (int, bool) FirstPrices() => (game.Running<StoreKeyCost>()[0].cost, game.Running<StoreFossilCost>()[0].purchaseButton.Interactable);
    }

    [Fact]
    public void TradingTheMostKeysAtTheLastDayFillsThePurseInsteadOfWrapping()
    {
        // A best day of two million makes the gold per key huge, and a full key balance multiplies
        // it further, so the sum would exceed a long unless it is capped.
        using var game = InStore(save => save.OnDay(2).WithBestDay(2_000_000).WithKeys(int.MaxValue));
        game.Tap("Store screen/Pages/Dungeon");
        var trade = game.Running<StoreKeyCost>().Single(price => price.buyMax);

        game.Tap(trade.purchaseButton);
        game.Play(0.4);
        game.Tap("Purchase/Buy");

        // The trade takes as many whole multiples of the cost as the keys allow, leaving the
        // remainder, which is below one cost. That is why the amount falls back to 1 and the
        // button locks.
        Assert.Equal((long.MaxValue, int.MaxValue % trade.cost), (Wallet.gold, Wallet.key));
        Assert.Equal((1, false), (trade.amount, trade.purchaseButton.Interactable));
    }

    [Fact]
    public void FossilOffersStayLockedUntilTheirDifficultyOpens()
    {
        using var game = InStore(save => save.OnDay(60).WithFossils(9000).WithExpeditionTimes(300));

        // With 9000 fossils in the wallet, the offers still closed are the ones held back by
        // difficulty, and their lock texts name it.
        var closed = game.Running<StoreFossilCost>().Where(price => !price.purchaseButton.Interactable).ToList();

        Assert.Equal(["Unlock HARD", "Unlock HELL"], closed.Select(price => RichText.Strip(price.lockText.Text)));
        Assert.False(((MultiStorePurchase)closed[0].purchase).slider.Owner.Active);
    }

    [Fact]
    public void GoldGrowsWithTheMultiplierAndCanBeSpentOnLeaving()
    {
        // The expected gold is worked out from the shipped curve, so retuning that curve doesn't
        // break the test.
        var purse = (StoreScaledResourceGoodsData)StoreDirectory.Shipped.goldPage[0].goods[0];
        using var game = InStore(save => save.OnDay(51).WithRubies(500).WithSkill(SKILL.Gold_Multiplier, 10));
        game.Tap("Store screen/Pages/Gold");

        Buy(game, "Offers/Buy#0");
        game.Tap("Store screen/Back");

        // Asserted first so the next line can't pass with a multiplier that does nothing. Day 51
        // reads the curve at 50, and the cast drops the fraction of the product.
        Assert.True(GameData.GetGoldMultipler() > 1);
        Assert.Equal((long)(purse.value.GetY(50) * GameData.GetGoldMultipler()), Wallet.gold);
        Assert.True(game.CanTap("Stats/Damage/Upgrade"));
    }

    [Fact]
    public void FreeRubiesArePaidThreeTimesADay()
    {
        using var game = InStore(save => save.OnDay(2));

        for (int i = 0; i < 3; i++)
            game.Tap("Free rubies/Free");

        // Three presses bring the wallet to 30 rubies, after which the button refuses a fourth
        // that day.
        Assert.Equal((30, false), (Wallet.ruby, game.CanTap("Free rubies/Free")));
    }

    // Its press still leads to more rubies, but the button says at once that the wallet falls short.
    [Fact]
    public void ARubyOfferShowsTheShortfallAsTheWalletChanges()
    {
        using var game = Headless.InHub(save => save.OnDay(3).WithRubies(19));
        game.Tap("Buttons/Store");
        game.Tap("Store screen/Pages/Gold");
        var buy = game.Locate("Gold page/Offers/Buy").Get<Button>();
        var price = buy.Owner.AllBelow<Label>().First(label => label.Owner.Name == "Price");
        // With 19 rubies the offer is one short: adding a single ruby below turns the price white,
        // so it costs 20.
        Assert.Equal((true, Palette.Red), (buy.LooksDisabled, price.color));

        Shop.AddRuby(1);
        game.Step();
        Assert.Equal((false, Color.White), (buy.LooksDisabled, price.color));

        Shop.SpendRuby(1);
        game.Step();
        // LooksDisabled is appearance alone: the tap still opens the popup, whose Buy button looks
        // disabled too but leads to the Rubies page. The balance stays at 19, so nothing was
        // charged.
        game.Tap(buy);
        game.Play(0.4);
        Assert.True(game.Locate("Purchase/Buy").Get<Button>().LooksDisabled);
        game.Tap("Purchase/Buy");
        game.Step();
        Assert.Equal((19, true), (GameData.resource.data.ruby, game.IsShown("Store screen/Rubies page")));
    }

    [Fact]
    public void OtherScreensLeadToThePageThatSellsWhatIsMissing()
    {
        using var game = Headless.InHub(save => save.OnDay(20));
        // Kept as delegates so each component is fetched when its turn comes, after the previous
        // round has left the store. The last way goes through a purchase popup that the save can't
        // cover.
        Action[] ways =
        [
            () => game.Get<WeaponCrate>().storeButton.onClick.Raise(),
            () => game.Get<HeroSummonManager>().SummonHero10(),
            () =>
            {
                game.Get<WeaponTab>().ExpandSlots();
                game.Play(0.4);
                game.Tap("Purchase/Buy");
            },
        ];

        foreach (var (way, page) in ways.Zip(["Weapons", "Heroes", "Rubies"]))
        {
            way();
            game.Step();
            Assert.True(game.IsShown($"Store screen/{page} page"));
            game.Tap("Store screen/Back");
        }
    }

    [Fact]
    public void TheCheckRejectsOffersThatCheatEitherSide()
    {
        // The checker gets a directory with one fault planted per offer, so each expected path
        // below points to one of these edits.
        using var game = Headless.Bare();
        var store = StoreDirectory.Read();
        store.goldPage[0].goods = [];
        store.goldPage[1].goods = [new StoreResourceGoodsData { resource = Resource.KEY, value = 5 }];
        store.goldPage[2].goods = [new StoreResourceGoodsData { resource = Resource.GOLD }];
        store.goldPage[3].goods = [new StorePresetHeroGoodsData()];
        (store.elixirPage[0].goods, store.elixirPage[0].amount) = ([new StoreHeroGoodsData()], 3);
        store.elixirPage[1].cost = new StoreRubyCostData();
        store.elixirPage[2].goods = [new StoreWeaponGoodsData(), new StoreWeaponGoodsData()];
        ((StoreTimedItemData)store.packsPage[0]).expireDate = "12/31/2030";
        var report = new ContentReport();

        StoreCheck.Run(report, store);

        Assert.Equal(
            [
                "elixirPage[0].amount", "elixirPage[1].cost", "elixirPage[2].goods", "goldPage[0].goods", "goldPage[1].goods[0].resource",
                "goldPage[2].goods[0].value", "goldPage[3].goods[0].hero", "packsPage[0].expireDate",
            ],
            report.Faults.Select(fault => fault.Split(": ")[1]).Order(StringComparer.Ordinal));
    }

    private static Headless InStore(Action<SaveBuilder> save)
    {
        var game = Headless.InHub(save);
        game.Tap("Buttons/Store");
        return game;
    }

    /// <summary>
    /// The 0.4 seconds let the popup come up before its Buy button is tapped. The button path must
    /// match an offer on the page that is open.
    /// </summary>
    private static void Buy(Headless game, string button)
    {
        game.Tap(button);
        game.Play(0.4);
        game.Tap("Purchase/Buy");
    }
}
