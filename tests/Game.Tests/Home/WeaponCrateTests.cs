/*
 * Tests the opening of weapon crates: the spin, the reveal with its keep and sell choices, and
 * what is stored after each. AtTheCrate opens the crate window on day 20, a tap starts the spin,
 * and AwaitChoices plays on until the reveal offers its buttons. Holdings gives crates and weapons
 * together, so one assertion covers both sides of the exchange. A spin changes the global
 * Clock.TimeScale, which must be 1 again afterwards.
 */
namespace Ashvale.Game.Tests.Home;

public class WeaponCrateTests
{
    /// <summary>
    /// Empty slots are null and are not counted. The starting bow makes the count 1 before a crate
    /// is opened.
    /// </summary>
    private static (int Crates, int Weapons) Holdings =>
        (GameData.resource.data.crate, GameData.weapon.data.weaponList.Count(slot => slot is not null));

    private static Headless AtTheCrate(Action<SaveBuilder> save)
    {
        var game = Headless.InHub(builder => save(builder.OnDay(20)));
        game.OpenTab("Weapons");
        game.Tap("Weapons/Crates");
        return game;
    }

    private static void AwaitChoices(Headless game) => game.PlayUntil(() => game.IsShown("Weapon reveal/Choices"));

    /// <summary>
    /// The more crates are held, the faster the spin runs: 0.9 for one, 2 for 12 and 8 for 80.
    /// </summary>
    [Theory]
    [InlineData(1, 0.9f)]
    [InlineData(12, 2)]
    [InlineData(80, 8)]
    public void TheCardUnderThePickIsThePrize(int crates, float timeScale)
    {
        using var game = AtTheCrate(save => save.WithCrates(crates));
        game.Tap("Crate/Open");
        game.PlayUntil(() => Clock.TimeScale != 1);
        Assert.Equal(timeScale, Clock.TimeScale, 0.001f);
        Assert.False(game.CanTap("Crate/Open") || game.CanTap("Crate/Close") || game.CanTap("Crate/Store"));

        AwaitChoices(game);
        // Bounds are widened by 2 so that a pick resting on an edge still finds its card; Single
        // fails if it finds none or two.
        var card = game.Running<CrateWeaponUI>().Single(each => each.bounds.Grown(2).Contains(game.Locate("Crate/Pick").ScreenRect.Center));
        Assert.Equal((card.weaponName.Text, 1f), (game.TextOf("Weapon reveal/Name"), Clock.TimeScale));
        game.Tap("Weapon reveal/Keep");
        game.Play(0.5);
        Assert.Equal(crates > 1, game.CanTap("Crate/Open"));

        game.Restart();
        game.EnterHub();
        Assert.Equal(((crates - 1, 2), card.id), (Holdings, GameData.weapon.data.weaponList[1]!.id));
    }

    // The starting bow is the weakest there is; at a far higher level it outranks anything a crate gives on day 20.
    [Theory]
    [InlineData(1, true)]
    [InlineData(5000, false)]
    public void TheRevealShowsThePrizesStatsAndWhetherItBeatsTheEquippedWeapon(int equippedLevel, bool better)
    {
        using var game = AtTheCrate(save => save.WithCrates(1).With(() => GameData.weapon.data.weaponList[0]!.level = equippedLevel));
        game.Tap("Crate/Open");
        AwaitChoices(game);

        // The prize already stands in slot 1 while the choices are shown, before Keep or Sell is
        // pressed.
        var prize = GameData.weapon.data.weaponList[1]!;
        Assert.StartsWith($"Lv.{prize.level} ", game.TextOf("Weapon reveal/Stats"));
        Assert.Equal(better, game.IsShown("Weapon reveal/Better"));
    }

    [Fact]
    public void APrizeIsSoldFromItsRevealEvenWithASlowPressAndTheNextCrateOpens()
    {
        using var game = AtTheCrate(save => save.WithCrates(30));
        game.Tap("Crate/Open");
        AwaitChoices(game);
        // Taken now, while the reveal still holds this prize's id.
        int price = GameDirectory.weapon.Get(game.Get<WeaponRevealAnim>().id).price;
        game.Tap("Weapon reveal/Sell");
        game.Tap("Confirmation/Cancel");
        game.Play(0.5);
        game.Hold("Weapon reveal/Sell", 0.6);
        game.Tap("Confirmation/Confirm");
        game.Play(0.5);
        Assert.Equal(((29, 1), price), (Holdings, GameData.resource.data.ruby));

        game.Tap("Crate/Open");
        AwaitChoices(game);
        Assert.Equal((28, 2), Holdings);
    }

    [Fact]
    public void NothingSpinsWithoutACrateOrWithoutRoom()
    {
        // Four weapons and the starting bow fill the five slots. Without a crate OpenCrate does
        // nothing and shows no message; with one, the tap must warn about the slots and keep the
        // crate.
        using var game = AtTheCrate(save => save.WithWeapon(1).WithWeapon(2).WithWeapon(3).WithWeapon(4));
        var crate = game.Get<WeaponCrate>();
        crate.OpenCrate();
        Assert.False(crate.IsBusy || game.CanTap("Crate/Open") || game.IsShown("Confirmation"));

        Shop.AddCrate(1);
        game.Step();
        game.Tap("Crate/Open");
        Assert.Equal("Insufficient Slots", game.TextOf("Confirmation/Header"));
        game.Tap("Confirmation/Confirm");
        Assert.Equal(((1, 5), false, false), (Holdings, crate.IsBusy, game.IsShown("Crate/Open")));
    }

    [Fact]
    public void ACrateIsKeptIfTheLastSlotIsFilledDuringItsSpin()
    {
        using var game = AtTheCrate(save => save.WithCrates(1).WithWeapon(1).WithWeapon(2).WithWeapon(3));
        game.Tap("Crate/Open");
        // Three weapons and the bow leave one slot, which this fills once the spin is under way.
        // Room has to be checked again at the end, or the crate would be spent with nowhere to put
        // its prize.
        game.Get<WeaponTab>().AddWeapon(4);

        game.PlayUntil(() => !game.Get<WeaponCrate>().IsBusy);
        Assert.Equal(((1, 5), "Insufficient Slots", 1f), (Holdings, game.TextOf("Confirmation/Header"), Clock.TimeScale));
    }

    [Fact]
    public void LeavingDuringASpinCostsNothingAndRestoresTheClock()
    {
        using var game = AtTheCrate(save => save.WithCrates(12));
        Clock.PhysicsStep = 0.02f;
        game.Tap("Crate/Open");
        game.PlayUntil(() => Clock.TimeScale != 1);
        // Saving in mid-spin stores whatever has been deducted so far; 12 crates after the restart
        // show that nothing is paid before the spin ends.
        GameData.resource.Save();

        game.Stage(_ => { });
        Assert.Equal((1, 0.02f), (Clock.TimeScale, Clock.PhysicsStep));
        game.Restart();
        game.EnterHub();
        Assert.Equal((12, 1), Holdings);
    }

    /// <summary>
    /// A limit belongs to the rarer side: 69.9 is Common and 70 is already Rare.
    /// </summary>
    [Theory]
    [InlineData(69.9f, RARITY.Common)]
    [InlineData(70, RARITY.Rare)]
    [InlineData(92, RARITY.Epic)]
    [InlineData(97, RARITY.Legendary)]
    public void ARollGivesAWeaponOfItsRarity(float roll, RARITY rarity)
    {
        using var game = Headless.Bare();
        var pool = WeaponPool.OfAllWeapons();

        Assert.Equal(rarity, GameDirectory.weapon.Get(pool.GetFromPool(pool.RarityAt(roll))).rarity);
    }

    [Fact]
    public void QueuedWeaponsAreShownInTurnBeforeTheOverlayThatFollows()
    {
        using var game = Headless.InHub(save => save.OnDay(20));
        var reveal = game.Get<WeaponRevealAnim>();
        var shown = new List<int>();
        reveal.onReveal.Add(() => shown.Add(reveal.id));
        // -1 marks the rune overlay and cannot be mistaken for the weapon ids 3 and 20.
        UnlocksCanvas.runeAnim.onReveal.Add(() => shown.Add(-1));
        reveal.SetWeapon(GameDirectory.weapon.Get(3));
        reveal.QueueWeapon(GameDirectory.weapon.Get(20));
        reveal.SetQueuedAnim(UnlocksCanvas.runeAnim);

        reveal.OnAnimBegin(beginDelay: true);
        game.FinishReveals();
        Assert.Equal([3, 20, -1], shown);
    }
}
