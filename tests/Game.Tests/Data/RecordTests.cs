/*
 * Covers what the save records do to themselves: repairs on load, limits on balances, full and
 * partial resets, reset times and slot handling. The repair cases sit in one table, where an entry
 * spoils a record, names what to read back and gives the repaired value. A test reaches a repair
 * by saving the spoiled record and restarting, since the load is what mends it. The short
 * properties look the records up again at each use, so they stay valid after a restart.
 */
namespace Ashvale.Game.Tests.Data;

public class RecordTests : DataTest
{
    /// <summary>
    /// Values are compared as objects, hence the casts to long: a boxed int does not equal a boxed
    /// long. Some repairs derive the value from other fields: rubies become 100 - 40 = 60 from
    /// total and spent, and the expedition total 3 + 4 = 7 leaves out the NaN. In the unknown
    /// weapon case, 24 is dropped from slot 1, weapon 5 moves up from slot 2, and the equipped slot
    /// follows it to 1.
    /// </summary>
    private static readonly Dictionary<string, (Action Spoil, Func<object> Read, object Expected)> Repairs = new()
    {
        ["wrapped gold"] = (() => Wallet.gold = -5, () => Wallet.gold, (long)int.MaxValue),
        ["edited rubies"] = (() => (Wallet.ruby, Wallet.totalRubies, Wallet.rubiesSpent) = (5, 100, 40), () => Wallet.ruby, 60),
        ["day zero"] = (() => Wallet.stage = 0, () => Wallet.stage, 1),
        ["no idle clock"] = (() => Statistics.idleStartTime = default, () => Host.Now - Statistics.idleStartTime, TimeSpan.FromDays(1)),
        ["no expedition total"] = (() => Statistics.expeditionTiming = [3, float.NaN, 4], () => Statistics.expeditionCumulative, 7f),
        ["short stats"] =
            (() => GameData.stat.data.statLevel = [4, -1], () => GameData.stat.data.statLevel, new[] { 4, 0, 0, 0, 0, 0, 0, 0 }),
        ["wrapped skill"] = (() => GameData.skill.data.skill[3].level = -1, () => GameData.skill.data.GetLevel(3), (long)int.MaxValue),
        ["unknown spell"] =
            (() => Spells.equippedSpells = [SPELL.Zap, (SPELL)40], () => Spells.equippedSpells,
                new[] { SPELL.Zap, SPELL.Null, SPELL.Null }),
        ["unknown wall"] = (() => GameData.wall.data.equipped = 11, () => GameData.wall.data.equipped, 0),
        ["unknown quest"] = (() => GameData.quest.data.quest[1].id = (QUEST)9, () => GameData.quest.data.quest[1].id, QUEST.NULL),
        ["empty equipped slot"] = (() => Weapons.equippedSlot = 3, () => Weapons.equippedSlot, 0),
        ["unknown weapon"] =
            (() => Arm(2, 24, 5), () => (Weapons.equippedSlot, Weapons.GetEquippedWeapon().id, Weapons.GetNumSlots()), (1, 5, 5)),
        ["three sockets"] =
            (() => Weapons.GetEquippedWeapon().rune = [-1, -1, -1], () => Weapons.GetEquippedWeapon().rune, new[] { -1, -1, -1, -1 }),
        ["socket without a rune"] =
            (() => Weapons.GetEquippedWeapon().rune[0] = 2, () => Weapons.GetEquippedWeapon().ContainsRune(), false),
        ["rune in no socket"] =
            (() => Runes[0] = new() { level = 0, equipped = true }, () => (Runes[0]!.level, Runes[0]!.equipped), (1, false)),
        ["unknown rune"] = (() => Runes[0] = new() { id = 999 }, () => GameData.rune.data.ContainsRunes(), false),
        ["odd hero places"] = (() => Recruit([-2, 3, 3, 7, -9]), () => GameData.hero.data.equippedHeroes, new[] { -1, 3, -1, -1, -2, -2 }),
        ["one hero place"] = (() => Recruit([3]), () => GameData.hero.data.equippedHeroes, new[] { 3, -1, -2, -2, -2, -2 }),
    };

    /// <summary>
    /// The theory passes names, which a test runner can list and serialise, unlike the delegates in
    /// the table.
    /// </summary>
    public static TheoryData<string> RepairNames => [.. Repairs.Keys];

    private static ResourceData Wallet => GameData.resource.data;
    private static StatisticData Statistics => GameData.statistic.data;
    private static SpellData Spells => GameData.spell.data;
    private static WeaponsData Weapons => GameData.weapon.data;
    private static List<RuneData?> Runes => GameData.rune.data.rune;

    [Theory]
    [MemberData(nameof(RepairNames))]
    public void ALoadRepairsTheOneBadEntry(string fault)
    {
        var (spoil, read, expected) = Repairs[fault];
        spoil();
        GameData.SaveData();
        Restart();

        Assert.Equal(expected, read());
        // A repair is silent: the file itself was readable, so nothing is logged as a failed load.
        Assert.Empty(Logged);
    }

    [Fact]
    public void BalancesStopAtTheirLimits()
    {
        // The second round would pass both limits, so gold and rubies must stop there and not wrap
        // to negative.
        for (var i = 0; i < 2; i++)
        {
            Wallet.AddGold(long.MaxValue - 1);
            Wallet.AddRuby(int.MaxValue - 1);
        }
        Wallet.SpendRuby(7);
        GameData.SaveData();
        Restart();

        Assert.Equal((long.MaxValue, long.MaxValue, int.MaxValue - 7), (Wallet.gold, Wallet.totalGold, Wallet.ruby));
    }

    [Fact]
    public void AWipeKeepsTheProfilePremiumWallsWeeklyCountsAndCatalysts()
    {
        CopyFixtures("current");
        Restart();
        GameData.wall.data.wall[6] = true;
        GameData.dailies.data.keyPurchases[1] = 2;

        GameData.ResetData();

        // Stage, statistics, weapons and heroes are back at their starting values, although the
        // fixture and its restart had filled the records.
        Assert.Equal((1, 1, 0L), (Wallet.stage, Statistics.cumulativeStage, Wallet.totalGold));
        Assert.Equal((5, 1, 0), (Weapons.GetNumSlots(), Weapons.GetWeaponsDiscovered(), GameData.hero.data.heroList.Count));
        Assert.Equal([0, 6], GameData.wall.data.wall.Index().Where(wall => wall.Item).Select(wall => wall.Index));
        // The 6 and the 3 come from the fixture and the 2 was set above, so these show values that
        // outlive the wipe.
        Assert.Equal((6, 2, 3), (GameData.profile.data.storeVer, GameData.dailies.data.keyPurchases[1], GameData.hero.data.catalyst[0]));
    }

    /// <summary>
    /// The next reset lies strictly after now: at eight sharp the daily one is tomorrow's, and on a
    /// Monday at eight the weekly one is a week away. One minute earlier, both fall on the same
    /// moment.
    /// </summary>
    [Theory]
    [InlineData("2026-03-08 23:00", "2026-03-09 08:00", "2026-03-09 08:00")]
    [InlineData("2026-03-09 07:59", "2026-03-09 08:00", "2026-03-09 08:00")]
    [InlineData("2026-03-09 08:00", "2026-03-10 08:00", "2026-03-16 08:00")]
    [InlineData("2026-03-10 03:00", "2026-03-10 08:00", "2026-03-16 08:00")]
    public void ResetsFallAtEightAndOnMonday(DateTime now, DateTime daily, DateTime weekly) =>
        Assert.Equal((daily, weekly), (DailiesData.GetNextTime(now), DailiesData.GetNextWeekTime(now)));

    /// <summary>
    /// A drop takes off 0.02 and misses multiply: one drop and two misses give 0.08 * 3 = 0.24.
    /// With four drops, even nine misses leave the chance at 0.04.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0.1f)]
    [InlineData(2, 0, 0.06f)]
    [InlineData(1, 2, 0.24f)]
    [InlineData(4, 9, 0.04f)]
    public void TheTicketChanceFallsWithDropsAndRisesWithMisses(int drops, int misses, float chance) =>
        Assert.Equal(chance, new DailiesData { ticketDrops = drops, ticketCumulativeChance = misses }.GetTicketDropChance(), 1e-6f);

    [Fact]
    public void ARewindKeepsAShareOfTheLevels()
    {
        (Spells.spellList[1], Spells.spellList[2]) = (7, 1);
        // The share is a fraction here but a percentage for the stats below. Level 7 falls to 4,
        // level 1 stays, and a spell at 0 is not raised.
        Spells.SoftReset(0.5f);
        Assert.Equal([1, 4, 1, 1, 0], Spells.spellList[..5]);

        GameDirectory.stat = new() { node = [.. Enumerable.Range(0, 8).Select(id => new StatContent { cap = id })] };
        Array.Fill(GameData.stat.data.statLevel, 11);
        GameData.stat.data.SoftReset(25);
        // A quarter of 11 is cut down to 2 for the stat whose cap is 0, while the one with a cap
        // of 1 keeps 5.
        Assert.Equal([2, 5], GameData.stat.data.statLevel[..2]);
    }

    [Fact]
    public void RemovingAWeaponKeepsTheEquippedOneAndTheNumberOfSlots()
    {
        // The starting weapon holds slot 0, so 4, 5 and 6 land in slots 1 to 3, and 6 is equipped.
        Arm(3, 4, 5, 6);
        // Removing the equipped weapon has no effect. Removing slot 1 then closes the gap, so the
        // equipped index has to move with weapon 6 while the list keeps five places.
        Weapons.RemoveWeapon(3);
        Weapons.RemoveWeapon(1);

        Assert.Equal([0, 5, 6, null, null], Weapons.weaponList.Select(weapon => weapon?.id));
        Assert.Equal(6, Weapons.GetEquippedWeapon().id);
    }

    [Fact]
    public void SlotsGrowByFiveUpToTheirLimit()
    {
        // One extra place puts the count off the multiples of five, which is why it ends at 46.
        Runes.Add(null);
        // The single bar calls both methods in each pass; with a double bar the runes would not
        // grow while the weapons still could.
        while (Weapons.AddSlots() | GameData.rune.data.AddSlots())
        {
        }
        Assert.Equal((25, 46), (Weapons.GetNumSlots(), Runes.Count));
    }

    /// <summary>
    /// Puts the ids in the first free slots in the order given. The slot is equipped without a
    /// check, so a test can point it at an empty one.
    /// </summary>
    private static void Arm(int equippedSlot, params int[] ids)
    {
        foreach (var id in ids)
            (Weapons.weaponList[Weapons.GetEmptySlot()] = new WeaponData()).Discover(id, 1);
        Weapons.equippedSlot = equippedSlot;
    }

    /// <summary>
    /// Hero 3 is owned and 7 is not. In the list of odd places the second 3 and the 7 therefore
    /// become -1, the -9 becomes -2, and the list is filled up to six places.
    /// </summary>
    private static void Recruit(List<int> places)
    {
        GameData.hero.data.heroList = new() { [3] = new HeroData(), [999] = new HeroData() };
        GameData.hero.data.equippedHeroes = places;
    }
}
