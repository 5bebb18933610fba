using Ashvale.Game.Scenes.Templates;
using State = Ashvale.Game.Battle.GameStateHandler.State;

namespace Ashvale.Game.Tests.Days;

/// <summary>What the shipped numbers must keep to at the two ends of the game. The playthrough measures what lies between.</summary>
public class BalanceTests
{
    private const int LastDay = 1500;

    /// <summary>
    /// A first game as the tutorial tells it: the player reads for eight seconds, then holds and looks for the nearest enemy only every
    /// second and a half, and misses it by up to a unit and a half each way. The day must be won with half the wall to spare.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void ANoviceWithASlowAndShakyAimWinsTheFirstDayComfortably(int seed)
    {
        using var game = Headless.Start();
        game.EnterBattle();
        var hand = new Random(seed);
        game.Play(8);
        game.PressAt(Vector2.Zero);

        for (int glance = 0; glance < 200 && GameStateHandler.IsState(State.Game); glance++)
        {
            var slip = new Vector2(hand.NextSingle() - 0.5f, hand.NextSingle() - 0.5f) * 3;
            if (PlayerController.FindEnemy() is { } nearest)
                game.MoveTo(Headless.OnScreen(nearest.GetCenterPosition().XY() + slip));
            game.Play(1.5);
        }

        Assert.Equal(State.Victory, GameStateHandler.state);
        Assert.InRange(Base.GetHealthPercentage(), 0.5f, 1);
    }

    [Fact]
    public void WithNoUpgradesTheWallFallsBetweenTheFourthAndTheTenthDay()
    {
        int fall = Enumerable.Range(1, 10).FirstOrDefault(day => !IsHeldWithNoUpgrades(day));

        Assert.InRange(fall, 4, 10);
    }

    [Fact]
    public void EveryDayToTheLastHasFinitePositiveNumbersAndFitsOnTheField()
    {
        using var game = Headless.Bare(save => save.OnDay(1));
        var economy = CatalogueSet.Shipped.economy;
        for (int day = 1; day <= LastDay; day++)
        {
            var stage = (StageGenerator)DayTemplates.Days.Peek(day);
            foreach (var part in day % 5 == 0 ? [stage, DayTemplates.Bosses.Peek(day / 5)] : new Stage[] { stage })
            {
                Assert.InRange(part.GetGold(day), 1, int.MaxValue - 1);
                Assert.InRange(part.GetTotalHealth(day), 1, double.MaxValue);
            }

            Assert.InRange(stage.waveGen.GetMobCount(day), 1, 600);
            Assert.InRange(economy.GetStageGold(day), 1, int.MaxValue - 1);
            Assert.InRange(economy.GetElixirGain(day), day < economy.minStage ? 0 : 1, int.MaxValue);
        }
    }

    /// <summary>
    /// Rubies come at much the same pace all game long, so the store's elixir must stay about the same share of a rewind's pay from
    /// the first rewinds to the last days of the climb, and a dearer offer must give more for each ruby on every day.
    /// </summary>
    [Fact]
    public void TheStoresElixirKeepsToItsShareOfARewind()
    {
        var economy = CatalogueSet.Shipped.economy;
        var offers = StoreDirectory.Shipped.elixirPage
            .Select(offer =>
                (Rubies: ((StoreResourceCostData)offer.cost!).cost, Elixir: ((StoreScaledResourceGoodsData)offer.goods.Single()).value))
            .OrderBy(offer => offer.Rubies).ToArray();
        Assert.NotEmpty(offers);

        var days = Enumerable.Range(60, 541).ToArray();
        foreach (var (_, elixir) in offers)
        {
            var shares = days.Select(day => elixir.GetY(day - 1) / (double)economy.GetElixirGain(day)).ToArray();
            Assert.InRange(shares.Max() / shares.Min(), 1, 2.5);
        }

        foreach (int day in days)
        {
            var perRuby = offers.Select(offer => offer.Elixir.GetY(day - 1) / offer.Rubies).ToArray();
            Assert.True(perRuby.Zip(perRuby.Skip(1)).All(pair => pair.First < pair.Second), $"day {day}: {string.Join(", ", perRuby)}");
        }
    }

    /// <summary>
    /// Enemies' blows do not grow with the level, so a strong wall stands while the field fills. Five minutes of an expedition, what
    /// it takes to open the next difficulty, must send no more than a day may hold even if none of them falls; and its levels must
    /// keep finite, positive numbers for an hour.
    /// </summary>
    [Fact]
    public void AnExpeditionSendsNoMoreInFiveMinutesThanADayHolds()
    {
        using var game = Headless.Bare(save => save.OnDay(1));
        var numbers = DayTemplates.Modes.expedition;
        foreach (var (difficulty, index) in numbers.difficulties.Select((each, index) => (each, index)))
        {
            int sent = 0;
            for (int wave = 0; wave * difficulty.timeBetweenWaves <= 300; wave++)
                sent += IsBossWave(difficulty, wave) ? 1 : numbers.waveGen.GetMobCount(wave);
            Assert.True(sent <= 600, $"difficulty {index} sends {sent} enemies in five minutes");

            int lastLevel = difficulty.baseLevel + (int)(difficulty.levelPerWave * 3600 / difficulty.timeBetweenWaves);
            var stage = DayTemplates.Days.Peek(lastLevel);
            Assert.InRange(stage.GetTotalHealth(lastLevel), 1, double.MaxValue);
            Assert.InRange(stage.GetGold(lastLevel), 1, int.MaxValue - 1);
        }
    }

    private static bool IsBossWave(ExpeditionDifficultySetting difficulty, int wave) =>
        difficulty.bossStage > 0 && wave % difficulty.bossStage == 0 && (wave > 0 || difficulty.bossStart);

    private static bool IsHeldWithNoUpgrades(int day)
    {
        using var game = Headless.Start(save => save.OnDay(day));
        Preferences.SetInt(AutoPlayButton.Preference, 1);
        game.EnterBattle();
        game.PlayUntil(() => !GameStateHandler.IsState(State.Game), seconds: 300);
        return GameStateHandler.IsState(State.Victory);
    }
}
