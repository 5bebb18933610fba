/*
 * Tests the weapon tab: adding, equipping, selling, sorting and buying slots. Open starts a
 * headless game on day 20 with the tab showing; tests then press its controls, or call WeaponTab
 * directly to reach the same rules without a button. Owned gives the stored order and Listed the
 * displayed one, and sorting changes only what Listed is expected to return. Weapon id 0 is held
 * from the start and leads the stored list.
 */
namespace Ashvale.Game.Tests.Home;

public class WeaponTabTests
{
    private const int Knives = 1, Crossbow = 2, Broom = 7, Excalibur = 22;

    private static WeaponsData Weapons => GameData.weapon.data;

    /// <summary>
    /// Empty slots are null, and OfType drops them.
    /// </summary>
    private static int[] Owned => [.. Weapons.weaponList.OfType<WeaponData>().Select(weapon => weapon.id)];

    private static int PriceOf(int id) => GameDirectory.weapon.Get(id).price;

    private static Headless Open(Action<SaveBuilder> save)
    {
        var game = Headless.InHub(builder => save(builder.OnDay(20)));
        game.OpenTab("Weapons");
        return game;
    }

    /// <summary>
    /// Finds the first row with that id, so it suits saves that hold one weapon of each kind.
    /// </summary>
    private static void Select(Headless game, int id) => game.Tap(game.Get<WeaponUIList>().weaponUI.Find(row => row.weapon.id == id)!);

    /// <summary>
    /// Orders the rows by screen position, larger Y first, and so does not depend on the order
    /// inside weaponUI.
    /// </summary>
    private static int[] Listed(Headless game) =>
        [.. game.Get<WeaponUIList>().weaponUI.OrderByDescending(row => row.Owner.Point.Y).Select(row => row.weapon.id)];

    [Fact]
    public void ANewWeaponIsSeenEquippedAndKept()
    {
        using var game = Open(_ => { });
        game.Get<WeaponTab>().AddWeapon(Excalibur);
        game.Step();
        Assert.True(game.IsShown("Weapons/Rows/New"));

        Select(game, Excalibur);
        game.Tap("Details/Equip");
        Assert.Equal("已装备", game.TextOf("Details/Equip"));
        Assert.False(game.IsShown("Weapons/Rows/New") || game.CanTap("Details/Sell"));

        game.Restart();
        game.EnterHub();
        var equipped = Weapons.GetEquippedWeapon();
        Assert.Equal((Excalibur, false, true), (equipped.id, equipped.isNew, Weapons.IsDiscovered(Excalibur)));
        Assert.InRange(equipped.level, 20, 50);
    }

    [Fact]
    public void ASaleClosesTheGapAndPaysOnce()
    {
        using var game = Open(save => save.WithWeapon(Knives).WithWeapon(Broom).WithWeapon(Excalibur));
        Select(game, Broom);
        game.Tap("Details/Sell");
        game.Tap("Confirmation/Confirm");
        // A repeated confirmation must not pay again or sell the weapon that moved into the freed
        // slot.
        game.Get<ConfirmationPopup>().OnConfirmation();
        Assert.Equal("Excalibur", game.TextOf("Details/Name"));

        game.Restart();
        game.EnterHub();
        Assert.Equal([0, Knives, Excalibur], Owned);
        // Excalibur moves from slot 3 to slot 2 when Broom goes, and must still be the equipped
        // weapon there.
        Assert.Equal((Excalibur, PriceOf(Broom), 5), (Weapons.GetEquippedWeapon().id, GameData.resource.data.ruby, Weapons.GetNumSlots()));
    }

    [Fact]
    public void NeitherTheEquippedWeaponNorOneWithARuneIsSoldByAnyRoute()
    {
        using var game = Open(save => save.WithWeapon(Knives).WithRune(0, socketed: true));
        var tab = game.Get<WeaponTab>();
        tab.AddWeapon(Broom);
        Select(game, Broom);
        game.Tap("Details/Equip");
        Select(game, Knives);
        Assert.False(game.CanTap("Details/Sell"));

        tab.SellLastWeapon();
        tab.SellWeapon();
        Assert.False(game.Get<ConfirmationPopup>().IsOpen());
        // Slots in turn: below the range, Knives with its rune, the equipped Broom, an empty slot,
        // and beyond the range.
        foreach (int slot in (int[])[-1, 1, 2, 3, 99])
            tab.OnSellWeapon(slot);
        Assert.Equal([0, Knives, Broom], Owned);
        Assert.Equal(0, GameData.resource.data.ruby);
    }

    [Fact]
    public void TheLastWeaponIsFollowedThroughOtherSalesAndSoldOnlyOnce()
    {
        using var game = Open(save => save.WithWeapon(Knives, equipped: false));
        var tab = game.Get<WeaponTab>();
        tab.AddWeapon(Broom);
        // Selling Knives from slot 1 moves Broom there from slot 2, and SellLastWeapon must still
        // find Broom.
        tab.OnSellWeapon(1);

        tab.SellLastWeapon();
        game.Tap("Confirmation/Confirm");
        tab.SellLastWeapon();
        Assert.False(game.Get<ConfirmationPopup>().IsOpen());
        Assert.Equal([0], Owned);
        Assert.Equal(PriceOf(Knives) + PriceOf(Broom), GameData.resource.data.ruby);
    }

    /// <summary>
    /// Five slots cost 25 rubies. Four purchases take 100 of 130 and reach 25 slots; the remaining
    /// 30 would pay for five more, so it is the limit that ends the offer.
    /// </summary>
    [Theory]
    [InlineData(24, 1, 5, 24, true)]
    [InlineData(25, 1, 10, 0, true)]
    [InlineData(130, 4, 25, 30, false)]
    public void SlotsAreBoughtFiveAtATimeUpToTheLimit(int rubies, int purchases, int slots, int rubiesLeft, bool stillOffered)
    {
        using var game = Open(save => save.WithRubies(rubies));
        for (int i = 0; i < purchases; i++)
        {
            game.Tap("Weapons/Expand");
            game.Tap("Purchase/Buy");
        }

        Assert.Equal(stillOffered, game.IsShown("Weapons/Expand"));
        game.Restart();
        game.EnterHub();
        Assert.Equal((slots, rubiesLeft), (Weapons.GetNumSlots(), GameData.resource.data.ruby));
    }

    [Fact]
    public void ASortKeyTurnsRoundOnASecondPressAndOnlyTheKeyIsRemembered()
    {
        using var game = Open(save => save.WithWeapon(Knives, level: 900).WithWeapon(Excalibur, level: 1).WithWeapon(Broom, level: 60));
        Assert.Equal([Knives, Broom], Listed(game)[..2]);

        game.Tap("Sort/Name");
        Assert.Equal([0, Excalibur, Knives, Broom], Listed(game));
        game.Tap("Sort/Rarity");
        game.Tap("Sort/Rarity");
        Assert.Equal([0, Knives, Broom, Excalibur], Listed(game));

        game.Restart();
        game.EnterHub();
        game.OpenTab("Weapons");
        // The order is descending again although ascending was left, so the direction is not
        // saved. The bow stays ahead of Knives both ways, which means that ties are not reversed.
        Assert.Equal([Excalibur, Broom, 0, Knives], Listed(game));
        Assert.Equal("Rarity ▼", game.TextOf("Sort/Rarity"));
    }

    [Fact]
    public void CriticalDamageCountsAsAPercentageInARowsDps()
    {
        using var game = Open(_ => { });
        // Subtracts the player's own rate so that the total comes to critChance: with a rate of 5,
        // the weapon gets 95 or -5.
        WeaponContent Weapon(float critChance) => new()
        {
            statList = [new() { statCodeName = "crit",
                statValue = new() { baseValue = critChance - GameData.GetRawPlayerStat(STAT.CriticalRate) } }],
        };

        // Dividing the two cancels what they have in common. Critical damage of 150 should give a
        // gain of 1.5; taken as a plain factor it would give 150.
        float gain = WeaponUI.CalculateDPS(Weapon(100), 1) / WeaponUI.CalculateDPS(Weapon(0), 1);
        Assert.Equal(GameData.GetRawPlayerStat(STAT.CriticalDamage) / 100, gain, 0.001f);
    }

    [Fact]
    public void ARuneInASocketThatTheWeaponLacksIsFreed()
    {
        using var game = Open(save => save.WithWeapon(Crossbow).WithRune(0, socketed: true).WithRune(1, socketed: true));

        // Crossbow keeps one rune, and -1 is an empty socket. The second rune must also lose its
        // equipped mark, or it would count as in use while no weapon holds it.
        Assert.Equal([0, -1, -1, -1], Weapons.GetEquippedWeapon().rune);
        Assert.Equal([true, false], GameData.rune.data.rune.OfType<RuneData>().Select(rune => rune.equipped));
    }

    [Fact]
    public void AWeaponGivenBeforeTheTabOpensIsKept()
    {
        using var game = Headless.InHub(save => save.OnDay(2));
        game.Get<WeaponTab>().AddWeapon(Broom);

        game.Restart();
        game.EnterHub();
        Assert.Equal([0, Broom], Owned);
    }
}
