/*
 * Pins the game's formulas with small inputs whose results can be checked by hand: number texts,
 * upgrade curves, prices, perks, heroes and banners. Most build a content object directly and
 * compare its answer, while the perk and ascension tests first set shared state in GameData or
 * GameDirectory. The saturating sums are compared with a wider integer type instead of fixed
 * answers.
 */
using System.Globalization;

namespace Ashvale.Game.Tests.Data;

public class FormulaTests : DataTest
{
    /// <summary>
    /// The suffix is chosen from the unrounded number, so 999,999 reads 1000.00K and does not move
    /// up to the next suffix. After the last suffix the full form just grows: 2e45 is 2000.00Td.
    /// </summary>
    [Theory]
    [InlineData(7.126, "7", "7.13")]
    [InlineData(42.26, "42", "42.3")]
    [InlineData(999, "999", "999")]
    [InlineData(1000, "1.00K", "1.00K")]
    [InlineData(12_346, "12.35K", "12.3K")]
    [InlineData(999_999, "1000.00K", "1000K")]
    [InlineData(-1500, "-1.50K", "-1500.00")]
    [InlineData(2.5e18, "2.50Qi", "2.50Qi")]
    [InlineData(2e45, "2000.00Td", "Td")]
    public void NumbersTakeTheirSuffixBeforeRounding(double number, string full, string threeDigits) =>
        Assert.Equal((full, threeDigits), (NumberWrapper.GetString(number, "F0"), NumberWrapper.GetString3Digits(number)));

    [Fact]
    public void NumbersUseTheDecimalSeparatorOfTheDevice()
    {
        // An invariant culture with one changed separator keeps the test independent of the
        // cultures installed on the machine.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        Assert.Equal("1,50K", NumberWrapper.GetString(1500, "F0"));
    }

    /// <summary>
    /// Level 0 gives 0, not the base. After that the value is 2 + step * (level / levelsPerStep) in
    /// whole steps, so with 3 levels a step level 2 still gives 2 and level 3 gives 3. A
    /// levelsPerStep of 0 counts as 1, and a cap of 0 means no cap. For a falling curve the cap is
    /// a lower bound: 2 - 9.9 stops at 1.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 3, 0, 0)]
    [InlineData(2, 1, 3, 0, 2)]
    [InlineData(3, 1, 3, 0, 3)]
    [InlineData(3, 1, 0, 0, 5)]
    [InlineData(9, 1, 1, 4, 4)]
    [InlineData(99, -0.1f, 1, 1, 1)]
    public void SteppedCurvesStartAtLevelOneAndStopAtTheirCap(int level, float step, int levelsPerStep, int cap, float value)
    {
        var line = new UpgradableAttributeValue { baseValue = 2, valueIncrement = step, incrementPerLevel = levelsPerStep, valueCap = cap };
        var weapon = new WeaponAttributeValue { baseValue = 2, valueIncrement = step, incrementPerLevel = levelsPerStep, valueCap = cap };
        Assert.Equal((value, value), (line.GetValue(level), weapon.GetAttributeValue(level)));
    }

    /// <summary>
    /// The base is 5 + (day / 10)^2, which gives 105 on day 100. Day 900 is halfway through the
    /// doubling: 8105 * 1.5 = 12,157.5, cut to 12,157. Day 2000 has the full factor: 40,005 * 2.
    /// </summary>
    [Theory]
    [InlineData(50, 0)]
    [InlineData(100, 105)]
    [InlineData(900, 12_157)]
    [InlineData(2000, 80_010)]
    public void ElixirBeginsOnItsDayAndDoublesFromDay800To1000(int day, long elixir) => Assert.Equal(
        elixir, new ResourceDirectory { minStage = 51, elixirFormula = { kC = 5, kD = 10, kE = 2 } }.GetElixirGain(day));

    /// <summary>
    /// Levels cost 1, 3 and 9 rewinds, then 10 each. Four rewinds pay for two levels, and 28 pay
    /// for four, as those cost 23 and a fifth would need 33. A cap of 0 sets no limit.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(4, 0, 2)]
    [InlineData(4, 1, 1)]
    [InlineData(28, 0, 4)]
    public void PerkLevelsFollowTheRewinds(int rewinds, int cap, int level)
    {
        GameData.statistic.data.prestigeCount = rewinds;
        var perk = new PerkContent { levelCap = cap, cost = new() { cost = 3, maxPow = 2, costAfterMax = 10 } };
        Assert.Equal(level, perk.GetLevel());
    }

    /// <summary>Every pair of these, near zero and near both limits, against the same sums in 128 bits.</summary>
    [Fact]
    public void LongsStopAtTheirLimitsExactlyWhereTheTrueResultPassesThem()
    {
        // The square of 3,037,000,499 just fits in a long and that of 3,037,000,500 does not, so
        // this pair sits on both sides of the multiplication limit.
        long[] values = [0, 1, -1, 2, -2, 3_037_000_499, 3_037_000_500, -3_037_000_500, long.MaxValue / 2, long.MinValue / 2,
            long.MaxValue / 2 + 1, long.MaxValue - 1, long.MaxValue, long.MinValue + 1, long.MinValue];
        foreach (long a in values)
        {
            foreach (long b in values)
            {
                Assert.Equal(long.CreateSaturating((Int128)a + b), Saturating.Add(a, b));
                Assert.Equal(long.CreateSaturating((Int128)a - b), Saturating.Subtract(a, b));
                Assert.Equal(long.CreateSaturating((Int128)a * b), Saturating.Multiply(a, b));
            }
        }
    }

    [Fact]
    public void PricesAreComputedInSinglePrecisionAndStopAtTheirLimit()
    {
        // A float has 24 bits of precision, so 16,777,217 cannot be held and becomes 16,777,216. A
        // change to double would break this expectation.
        Assert.Equal(16_777_216f, new CostAttribute { valueIncrement = 1 }.GetValue(16_777_217));
        var economy = new ResourceDirectory { skillCostFormula = new() { kC = 1, kL = 2, kE = 1, kR = 2, kRE = 1 } };
        Assert.Equal((17, int.MaxValue), (economy.GetSkillCost(1), economy.GetSkillCost(27)));
    }

    [Fact]
    public void AscensionsCountAsLevelsAndMultiplyTheDamage()
    {
        GameDirectory.hero = new() { ascensionCost = [0, 10, 0, 0, 0] };
        var hero = new HeroContent
        {
            rarity = RARITY.Rare,
            damage = { baseValue = 3, valueIncrement = 1 },
            cooldown = { baseValue = 4, valueIncrement = -0.1f, maxIncrement = 18 },
        };
        Assert.Equal(("x120", "2.00s"), (hero.GetDamageString(7, 2), hero.GetCooldownString(7, 2)));
        // Damage per second is the damage factor over the cooldown: 120 / 2.00 = 60.
        Assert.Equal("x60.0/s", HeroContent.DPSToString(hero.GetDPS(7, 2)));
    }

    [Fact]
    public void ItemLinesReadAsRichText()
    {
        var line = new WeaponAttribute { statName = "Damage", statValue = { baseValue = 12, valueOperator = "+", valueUnit = "%" } };
        var weapon = new WeaponContent { statList = [line], passiveList = [new() { passiveName = "Cleave" }] };
        Assert.Equal(
            "<color=yellow>+12% </color><color=#cfcfcfff>Damage</color>, <color=#00ffffff>Cleave</color>",
            weapon.GetStatListString(1, ", ", showPassives: true));

        var value = new RuneAttributeValue { valueName = "Mana", minValue = 100, maxValue = 399, valueFormat = "F0", floorString = true };
        value.levelMultiplier = new() { baseMultiplier = 1, multiplierPerLevel = 0.5f };
        Assert.Equal("<color=yellow>1.60K </color>Mana", value.GetString(3, roll: 7));
        value.floorString = false;
        // Halfway through 100 to 399, counted as 300 steps, is 100 + 0.5 * 300 = 250.
        Assert.Equal("<color=yellow>250</color> Mana", value.GetString(1, roll: 0.5f));
        // Level 0 has no numeral, and tens are simply repeated, so 40 reads XXXX and not XL.
        Assert.Equal(["", "IV", "IX", "XII", "XXXX"], ((int[])[0, 4, 9, 12, 40]).Select(RuneContent.GetLevelString));
    }

    [Fact]
    public void ABannerHoldsForItsWeekAndLeavesTheGeneratorAlone()
    {
        var banners = new HeroBannerDirectory { heroes = [new() { heroId = 3 }, new() { heroId = 4 }, new() { heroId = 5 }] };
        var monday = new DateTime(2026, 3, 9, 8, 0, 0);
        // The first value after the seed is noted and the seed set again. If choosing a banner
        // drew from the shared generator, the last Rng.Value would differ.
        Rng.Seed(1);
        var next = Rng.Value;
        Rng.Seed(1);

        var change = monday + banners.GetBannerTimeLeft(monday);

        Assert.Same(banners.GetBanner(monday), banners.GetBanner(change.AddMinutes(-1)));
        Assert.NotSame(banners.GetBanner(monday), banners.GetBanner(change));
        Assert.Equal(next, Rng.Value);

        // The date asked for below lies in week 2, and data is an index into heroes, so the third
        // hero, 5, is expected.
        banners.bannerOverride = [new() { weekNo = 2, data = 2 }];
        Assert.Equal(5, banners.GetBanner(new DateTime(2030, 1, 10)).heroId);
        // With no heroes there is no change to wait for, so the time left is very long and the
        // call does not fail.
        Assert.True(new HeroBannerDirectory().GetBannerTimeLeft(monday) > TimeSpan.FromDays(365));
    }
}
