/*
 * Tests the rules that turn a day number into its battle: how enemies are divided into waves,
 * which formations and kinds they use, when siege waves come, and what the day is worth. Some
 * tests build small generators with known numbers, while others hold the shipped day tables to
 * general limits. The constructor loads the game data on a started headless game, because xUnit
 * makes a new instance for each case and Dispose ends that game afterwards. Replay speed and the
 * two duration formats are checked here as well.
 */
using Ashvale.Game.Scenes.Templates;
using ID = Ashvale.Game.Battle.Enemies.EnemyPool.ID;

namespace Ashvale.Game.Tests.Days;

public sealed class GeneratorTests : IDisposable
{
    private readonly Headless game = Headless.Start();

    public GeneratorTests() => GameData.LoadData();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The remainder is not spread evenly: 10 enemies in 6 waves leave 3 for the last one. With few
    /// enemies some waves stay at 0, and no waves give an empty array.
    /// </summary>
    [Theory]
    [InlineData(10, 6, new[] { 1, 2, 1, 2, 1, 3 })]
    [InlineData(5, 3, new[] { 1, 1, 4 })]
    [InlineData(2, 6, new[] { 0, 0, 0, 1, 0, 1 })]
    [InlineData(7, 1, new[] { 7 })]
    [InlineData(7, 0, new int[0])]
    public void EnemiesAreSharedAmongTheWaves(int enemies, int waves, int[] expected) =>
        Assert.Equal(expected, new WaveGenerator { mobCount = enemies, mobsPerStage = 0 }.GetWaveMobCount(1, waves));

    /// <summary>
    /// With formations of 1, 2 and 4, a count of 9 splits into 4 and 5. The 4 fits, 5 splits into 2
    /// and 3, and 3 into 1 and 2, giving 4, 2, 1, 2. The smaller half comes first, and 0 gives no
    /// formation.
    /// </summary>
    [Theory]
    [InlineData(0, new int[0])]
    [InlineData(4, new[] { 4 })]
    [InlineData(3, new[] { 1, 2 })]
    [InlineData(9, new[] { 4, 2, 1, 2 })]
    public void AWaveWithoutAFormationOfItsSizeIsHalved(int count, int[] expected)
    {
        static StageWave Line(int rows) => new SimpleGridStageWave { numColumns = 1, numRows = rows };
        var formations = new WaveDirectory { wavePool = [Line(1), Line(2), Line(4)] };
        var generator = new WaveGenerator { directory = WavePoolDirectory.BySize(formations) };

        Assert.Equal(expected, generator.GetWavePool(count).Select(pool => pool.GetCount()));
    }

    [Fact]
    public void ANewKindLeadsItsDayAndAReplayMeetsTheSameKinds()
    {
        foreach (var newcomer in DayTemplates.Enemies.enemy)
        {
            var kinds = DayTemplates.Enemies.GetEnemyList(newcomer.stage, 6);
            // Reseeding between the two calls shows that the list depends on the day and not on
            // the state of the shared generator.
            Rng.Seed(999);

            Assert.Same(newcomer.template, kinds[0]);
            Assert.Equal(kinds, DayTemplates.Enemies.GetEnemyList(newcomer.stage, 6));
            Assert.Subset(DayTemplates.Enemies.GetEnemy(newcomer.stage).Select(entry => entry.template).ToHashSet(), kinds.ToHashSet());
        }
    }

    /// <summary>
    /// Spacing 4 puts a siege wave at the 4th, 8th and 12th of 12 waves, yet a day of only 6 waves
    /// has none. A fractional spacing gives an uneven rhythm, here pairs.
    /// </summary>
    [Theory]
    [InlineData(4, 6, "......")]
    [InlineData(4, 12, "...S...S...S")]
    [InlineData(2.5f, 11, "..SS..SS..S")]
    [InlineData(20, 7, ".......")]
    public void SiegeWavesComeAtTheirSpacing(float spacing, int waves, string expected)
    {
        var generator = new EnemySiegeGenerator
        {
            enemy = DayTemplates.Roster([new(1, ID.Dino)]),
            siege = DayTemplates.Roster([new(60, ID.Krieg)]),
            baseSiegeFrequency = spacing,
        };

        Assert.Equal(expected, string.Concat(generator.GetEnemyList(60, waves).Select(kind => kind.IsSiege() ? 'S' : '.')));
    }

    /// <summary>
    /// Day 1 comes before the first entry and still gets it, not the default stage. With a loop of
    /// 12, day 23 counts as day 11 and takes the entry of day 10, while day 25 counts as day 1 and
    /// takes the entry of day 2.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 2)]
    [InlineData(0, 10, 10)]
    [InlineData(0, 29, 10)]
    [InlineData(0, 500, 30)]
    [InlineData(12, 23, 10)]
    [InlineData(12, 25, 2)]
    public void ADayTakesTheLatestStageThatHasBegun(int loop, int day, int expected)
    {
        static Template Named(int day) => new($"{day}", () => new SceneObject(""));
        StagePoolNode[] entries = [new(2, Named(2)), new(10, Named(10)), new(30, Named(30))];
        var pool = new StagePool { defaultStage = Named(0), loopStage = loop, stagePool = entries };

        Assert.Equal($"{expected}", pool.GetStage(day).Name);
    }

    /// <summary>
    /// Peeking must not use up or reseed random numbers, or merely showing a day's figures would
    /// change what is drawn next. The first value after the same seed has to match with and without
    /// the peeks.
    /// </summary>
    [Fact]
    public void AskingAboutADayLeavesTheRandomGeneratorAlone()
    {
        Rng.Seed(7);
        float expected = Rng.Value;

        Rng.Seed(7);
        DayTemplates.Days.Peek(120).GetGold(120);
        DayTemplates.Days.Peek(20).GetTotalHealth(20);

        Assert.Equal(expected, Rng.Value);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(50)]
    [InlineData(1500)]
    public void ADayIsWorthSomethingAndFitsOnTheField(int day)
    {
        var stage = (StageGenerator)DayTemplates.Days.Peek(day);

        // The upper bound excludes int.MaxValue, the value at which gold is capped, so these days
        // must stay below the cap.
        Assert.InRange(stage.GetGold(day), 1, int.MaxValue - 1);
        Assert.InRange(stage.GetTotalHealth(day), 1, double.MaxValue);
        Assert.InRange(stage.waveGen.GetMobCount(day), 1, 620);
    }

    [Fact]
    public void ADaysGoldStopsAtTheLargestValue()
    {
        // The inflated enemy count pushes the sum beyond an int, which must end at the maximum and
        // not wrap to a negative amount.
        DayTemplates.Balance.waveGen.mobCount = 50_000;

        Assert.Equal(int.MaxValue, DayTemplates.Days.Peek(200_000).GetGold(200_000));
    }

    /// <summary>
    /// Day 30 of 100 with a reset at 20 is 70/80 = 0.875 behind. The perk gives 1 + 0.875 × 0.5 =
    /// 1.4375, and the toggle multiplies that by 1.875 to 2.6953125. The last row has best equal to
    /// reset, where that division would be by zero, and expects plain speed.
    /// </summary>
    [Theory]
    [InlineData(30, 100, 20, 1.5f, false, 1.4375f)]
    [InlineData(30, 100, 20, 1.5f, true, 2.6953125f)]
    [InlineData(2, 101, 1, 1, true, 1.99f)]
    [InlineData(100, 100, 20, 3, true, 1)]
    [InlineData(5, 100, 100, 3, true, 1)]
    public void ReplaysRunFasterTheFurtherBehindTheyAre(int day, int best, int reset, float perk, bool on, float expected) =>
        Assert.Equal(expected, X2SpeedToggle.GetTimeScale(day, best, reset, perk, on), precision: 5);

    /// <summary>
    /// Fractions of a second are cut off, not rounded: 65.9 shows 1:05. The hour appears once there
    /// is one, and only the leading part differs in padding.
    /// </summary>
    [Theory]
    [InlineData(65.9f, "1:05", "01:05")]
    [InlineData(3903, "1:05:03", "01:05:03")]
    public void DurationsHaveTwoForms(float seconds, string plain, string padded)
    {
        var clock = new ElapsedTime { elapsedTime = seconds };

        Assert.Equal((plain, padded), (clock.GetFormattedElapsedTime(), clock.GetFormattedElapsedTime2()));
    }
}
