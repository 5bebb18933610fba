/*
 * Turns the store catalogue into test cases, identified by page and by position on that page.
 * Visit builds a hub with a chosen balance and opens the card of an offer; the test then buys or
 * is refused. Possessions takes a full count of what the player owns, and Promise says what one
 * unit of goods should add to it, so unexpected changes show up as well as missing ones. The two
 * must name things alike for the sums to work.
 */
using static Ashvale.Game.Store.Offers.Store;

namespace Ashvale.Game.Tests.Store;

/// <summary>Buys each offer of the shipped catalogue through its buttons, and holds the outcome against the catalogue.</summary>
public class OfferTests
{
    /// <summary>
    /// Shared by the save and by Promise, because scaled goods depend on the day.
    /// </summary>
    private const int Day = 80;
    /// <summary>
    /// Given in rubies, keys and fossils alike. It also fixes how many units an offer with buyMax
    /// sells.
    /// </summary>
    private const int Plenty = 5000;
    /// <summary>
    /// Indexed by the numeric value of ID, so the names must stay in the order of that enum.
    /// </summary>
    private static readonly string[] PageNames = ["Rubies", "Packs", "Gold", "Weapons", "Heroes", "Elixir", "Dungeon", "Expedition"];

    public static TheoryData<ID, int> Offers => Where(_ => true);

    /// <summary>
    /// Offers with weapons or runes, the goods that take up limited slots.
    /// </summary>
    public static TheoryData<ID, int> OffersThatNeedSlots =>
        Where(offer => offer.goods.Any(goods => WeaponsIn(goods) > 0 || goods is StoreRuneGoodsData));

    [Theory]
    [MemberData(nameof(Offers))]
    public void AnOfferTakesItsExactPriceAndSavesItsGoods(ID page, int index)
    {
        var offer = Entry(page, index);
        using var game = Visit(page, index, Plenty, out var card);
        // Such a key offer sells as many whole units as the balance allows. At a price of 300, for
        // example, 5000 / 300 gives 16 units for 4800 keys.
        int units = offer.cost is StoreKeyCostData { buyMax: true } ? Plenty / UnitPrice(offer) : offer.amount;
        if (card is MultiStorePurchase bulk)
        {
            game.Tap(bulk.slider);
            // The number of units is read back from the slider, because the tap decides where it
            // lands.
            units = (int)bulk.slider.Value;
            Assert.InRange(units, 5, 6);
        }

        // Starts from the holdings before the purchase, takes off the price and adds the goods.
        // Whatever the offer does not mention has to stay as it was.
        var expected = Possessions();
        expected[CurrencyOf(offer).ToString()] -= UnitPrice(offer) * units;
        foreach (var (thing, count) in offer.goods.SelectMany(Promise))
            expected[thing] += count * units;
        // Possessions counts by rarity and cannot tell one hero or weapon from another, so goods
        // with fixed ids are looked up by id as well.
        var heroes = offer.goods.OfType<StorePresetHeroGoodsData>().SelectMany(goods => goods.hero);
        var weapons = offer.goods.OfType<StorePresetWeaponGoodsData>().SelectMany(goods => goods.weapon);

        game.Tap(card.cost.purchaseButton);
        game.Play(0.4);
        Assert.Empty(Headless.TextFaults());
        game.Tap("Purchase/Buy");

        // Nothing has been revealed yet: the goods must be safe on disk already.
        GameData.LoadData();
        Assert.Equal(expected, Possessions());
        Assert.All(heroes, id => Assert.Contains(id, GameData.hero.data.heroList.Keys));
        Assert.All(weapons, id => Assert.True(GameData.weapon.data.IsDiscovered(id)));

        game.Step(2);
        bool revealed = game.Running<UnlockAnim>().Exists(reveal => reveal.canvas.Enabled);
        // Goods that are plain resources bring no reveal; a single item of another sort is enough
        // for one.
        Assert.Equal(offer.goods.Any(goods => goods is not StoreBaseResourceGoodsData), revealed);
        game.FinishReveals();
        game.PlayUntil(() => game.CanTap("Store screen/Back"), seconds: 2);
        // Compared again because the reveal must show the goods without granting them a second
        // time.
        Assert.Equal(expected, Possessions());
    }

    [Theory]
    [MemberData(nameof(Offers))]
    public void AnOfferIsRefusedWhenTheWalletIsOneShort(ID page, int index)
    {
        var offer = Entry(page, index);
        using var game = Visit(page, index, UnitPrice(offer) * offer.amount - 1, out var card);
        var before = Possessions();

        // A shortage of rubies leaves the button usable, since buying then leads to the free
        // rubies. For keys and fossils the button is disabled.
        Assert.Equal(offer.cost is StoreRubyCostData, card.cost.purchaseButton.Interactable);
        if (offer.cost is StoreRubyCostData)
        {
            game.Tap(card.cost.purchaseButton);
            game.Play(0.4);
            game.Tap("Purchase/Buy");
            Assert.True(game.IsShown("Free rubies"));
        }

        // The direct call gets past a disabled button, so the purchase itself must check the
        // wallet too.
        card.OnPurchase();
        Assert.Equal(before, Possessions());
    }

    [Theory]
    [MemberData(nameof(OffersThatNeedSlots))]
    public void AnOfferIsRefusedBeforePaymentWhenOneSlotIsMissing(ID page, int index)
    {
        // Zero means that the offer needs rune slots instead, and this number decides which of the
        // two loops below runs.
        int weapons = Entry(page, index).goods.Sum(WeaponsIn);
        using var game = Visit(page, index, Plenty, out var card, save =>
        {
            // Stops with one slot fewer than needed: an offer of three weapons finds two free.
            while (weapons > 0 && GameData.weapon.data.GetNumEmptySlots() >= weapons)
                save.WithWeapon(1);
            // Runs until no rune slot is left, one short for a single rune.
            while (weapons == 0 && GameData.rune.data.GetNumEmptySlots() > 0)
                save.WithRune(0);
        });
        var before = Possessions();

        game.Tap(card.cost.purchaseButton);
        game.Play(0.4);

        Assert.Equal("Insufficient Slots", game.TextOf("Confirmation/Header"));
        game.Tap("Confirmation/Confirm");
        // The refusal must come in place of the purchase dialog, before the player can pay.
        Assert.False(game.IsShown("Purchase/Buy"));
        Assert.Equal(before, Possessions());
    }

    private static TheoryData<ID, int> Where(Func<StoreItemData, bool> wanted)
    {
        var cases = new TheoryData<ID, int>();
        for (var page = ID.RUBY; page < ID.NUM_ID; page++)
        {
            // Index numbers the offers before the filter runs. The other way round, the numbers
            // would no longer match the positions that Entry and Visit look up.
            foreach (var (index, _) in StoreDirectory.Shipped.Page(page).Offers.Index().Where(offer => wanted(offer.Item)))
                cases.Add(page, index);
        }

        return cases;
    }

    private static StoreItemData Entry(ID page, int index) => StoreDirectory.Shipped.Page(page).Offers[index];

    /// <summary>
    /// The cast throws for an offer without a resource cost, so adding one to the catalogue breaks
    /// these tests until they can handle it.
    /// </summary>
    private static int UnitPrice(StoreItemData offer) => ((StoreResourceCostData)offer.cost!).cost;

    /// <summary>
    /// A cost that is neither keys nor fossils is taken to be rubies.
    /// </summary>
    private static Resource CurrencyOf(StoreItemData offer) =>
        offer.cost switch { StoreKeyCostData => Resource.KEY, StoreFossilCostData => Resource.FOSSIL, _ => Resource.RUBY };

    /// <summary>
    /// A weapon and hero pair needs one slot, because the hero takes none.
    /// </summary>
    private static int WeaponsIn(StoreGoodsData goods) => goods switch
    {
        StorePresetWeaponGoodsData preset => preset.weapon.Length,
        StoreWeaponGoodsData or StoreWeaponHeroGoodsData => 1,
        _ => 0,
    };

    /// <summary>
    /// Sets the three currencies to the same balance, then lets the caller change the save further.
    /// The card is found by position, so the cards on screen must follow the catalogue's order. The
    /// caller disposes the game.
    /// </summary>
    private static Headless Visit(ID page, int index, int balance, out StorePurchase card, Action<SaveBuilder>? more = null)
    {
        var game = Headless.InHub(save => save.OnDay(Day).WithExpeditionTimes(300, 300, 300)
            .WithRubies(balance).WithKeys(balance).WithFossils(balance).With(() => more?.Invoke(save)));
        game.Tap("Buttons/Store");
        // The store opens on the ruby page, so that page needs no tap.
        if (page != ID.RUBY)
            game.Tap($"Store screen/Pages/{PageNames[(int)page]}");
        card = game.Locate("Offers").Owner.AllBelow<StorePurchase>().ElementAt(index);
        return game;
    }

    /// <summary>What one unit of some goods should add to the <see cref="Possessions"/>.</summary>
    private static IEnumerable<(string Thing, long Count)> Promise(StoreGoodsData goods) => goods switch
    {
        StoreResourceGoodsData plain => [(plain.resource.ToString(), plain.value)],
        StoreScaledResourceGoodsData scaled => [(scaled.resource.ToString(), (long)scaled.value.GetY(Day - 1))],
        StoreHeroGoodsData drawn => [($"{drawn.rarity} heroes", 1)],
        StoreWeaponGoodsData drawn => [($"{drawn.rarity} weapons", 1)],
        StoreWeaponHeroGoodsData drawn => [($"{drawn.rarity} heroes", 1), ($"{drawn.rarity} weapons", 1)],
        StorePresetHeroGoodsData preset => preset.hero.Select(id => ($"{GameDirectory.hero.Get(id).rarity} heroes", 1L)),
        StorePresetWeaponGoodsData preset => preset.weapon.Select(id => ($"{GameDirectory.weapon.Get(id).rarity} weapons", 1L)),
        StoreRuneGoodsData rune => [($"runes {rune.quality}", 1), ("runes collected", 1)],
        _ => [("catalysts", 1)],
    };

    /// <summary>
    /// Builds a new dictionary on each call, so an earlier count stays valid for comparison. Things
    /// with a count of zero are entered too, because adding to a missing key in the expected counts
    /// would throw.
    /// </summary>
    private static SortedDictionary<string, long> Possessions()
    {
        var (heroes, runes) = (GameData.hero.data, GameData.rune.data);
        var owned = new SortedDictionary<string, long>();
        (owned["catalysts"], owned["runes collected"]) = (heroes.catalyst.Sum(), runes.runesCollected);
        for (var resource = Resource.GOLD; resource < Resource.MAX_RESOURCE; resource++)
            owned[resource.ToString()] = GameData.resource.data.GetResource(resource);
        for (var rarity = RARITY.Common; rarity < RARITY.Count; rarity++)
        {
            // Counts different heroes, not levels: a hero drawn twice would not raise it, whereas
            // a second copy of a weapon fills another slot.
            owned[$"{rarity} heroes"] = heroes.heroList.Keys.Count(id => GameDirectory.hero.Get(id).rarity == rarity);
            owned[$"{rarity} weapons"] =
                GameData.weapon.data.weaponList.Count(slot => slot is not null && GameDirectory.weapon.Get(slot.id).rarity == rarity);
        }

        for (int quality = 0; quality < RuneDirectory.NUM_QUALITIES; quality++)
            owned[$"runes {quality}"] = runes.rune.Count(slot => slot is not null && GameDirectory.rune.Get(slot.id).quality == quality);
        return owned;
    }
}
