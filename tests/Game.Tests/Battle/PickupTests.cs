/*
 * Follows a drop from GoldManager.GeneratePickup to the wallet, and a number from WorldCanvas or
 * Coin.OnPickup to the text on the field. Each test case gets a new Arena on day 10. The tests use
 * no enemies: they create drops and texts directly, play some time, then read the wallet, the
 * running coins or the texts shown.
 */
namespace Ashvale.Game.Tests.Battle;

/// <summary>Pickups and floating texts.</summary>
public sealed class PickupTests : IDisposable
{
    private readonly Arena arena = new(save: save => save.OnDay(10));

    private static ResourceData Wallet => GameData.resource.data;
    private Headless Game => arena.Game;

    public void Dispose() => arena.Dispose();

    [Fact]
    public void GoldIsSweptUpByAHeldPointerOrElseCreditedAfterFiveSecondsOfPlay()
    {
        (GoldManager.instance!.goldMultiplier, GoldManager.adGoldMultiplier) = (1.5f, 2);
        // The 7 gold is multiplied by the two factors set above, 7 × 1.5 × 2 = 21, while the 2
        // keys further down are credited unchanged.
        GoldManager.GeneratePickup(new Vector3(-3, 0, 0), Resource.GOLD, 7);
        GoldManager.GeneratePickup(new Vector3(4, 0, 0), Resource.KEY, 2);
        // The pointer rests on the coin for a second without being pressed, and that alone must
        // not collect it.
        Game.MoveTo(Headless.OnScreen(new Vector2(-3, 0)));
        Game.Play(1);
        Assert.Equal(0, Wallet.gold);

        Game.PressAt(Pointer.Position);
        Game.Step(2);
        Assert.Equal((21, 21), (Wallet.gold, GoldManager.goldLoot));

        // Ten seconds at time scale 0 must not age the key. Its five seconds are made up of the
        // first second, two frames and the last 4.1 seconds.
        Clock.TimeScale = 0;
        Game.Play(10);
        Assert.Equal(0, Wallet.key);
        Clock.TimeScale = 1;
        Game.Play(4.1);
        Assert.Equal((2, 2), (Wallet.key, GoldManager.keyLoot));
    }

    [Fact]
    public void TheEndOfABattleCreditsAThinnedCrowdOfDropsInFullAndLeavesTheTicket()
    {
        // The 2000 drops are worth 6000 gold, but at most 400 coins may be on the field, so the
        // value of drops that get no coin must not be lost.
        for (int i = 0; i < 2000; i++)
            GoldManager.GeneratePickup(default, Resource.GOLD, 3);
        // A fossil drop asked for with 9 still adds just 1 to the wallet.
        GoldManager.GeneratePickup(default, Resource.FOSSIL, 9);
        GoldManager.GeneratePickup(default, Resource.TICKET, 1);
        Assert.InRange(Game.Running<Coin>().Count, 3, 400);

        GoldManager.AutoPickupAll();
        // The second call finds the gold and fossil already credited and must not add them again.
        GoldManager.AutoPickupAll();
        Assert.Equal((6000, 1, 0), (Wallet.gold, Wallet.fossil, Wallet.ticket));
        Assert.Equal(Resource.TICKET, Assert.Single(Game.Running<Coin>()).resource);
    }

    /// <summary>
    /// Day 10 as the best day shows one crate although two are asked for, and resets the factor
    /// from 2 to 1. Day 11 is no boss day. Day 10 with a best day of 12 is a replay, so it has no
    /// crate but keeps the 2.
    /// </summary>
    [Theory]
    [InlineData(10, 10, 1, 1)]
    [InlineData(11, 11, 0, 1)]
    [InlineData(10, 12, 0, 2)]
    public void OnlyANewBossDayShowsACrateAndOnlyAReplayKeepsDoubleGold(int day, int bestDay, int crates, float goldFactor)
    {
        (Wallet.stage, GameData.statistic.data.maxStage, GoldManager.adGoldMultiplier) = (day, bestDay, 2);
        // Reload has to follow the new day and factor, since it decides from them whether the
        // doubled gold stays.
        GoldManager.instance!.Reload();
        GoldManager.GeneratePickup(default, Resource.CRATE, 1);
        GoldManager.GeneratePickup(default, Resource.CRATE, 1);
        Assert.Equal((crates, goldFactor), (Game.Running<Coin>().Count, GoldManager.adGoldMultiplier));
    }

    /// <summary>
    /// Fractions are cut off, so 999.9 shows 999 and does not round up to 1.00K, but a hit of 0.4
    /// is raised to 1.
    /// </summary>
    [Theory]
    [InlineData(0.4, "1")]
    [InlineData(999.9, "999")]
    [InlineData(1000, "1.00K")]
    public void ADamageNumberIsWholeAndAtLeastOne(double damage, string shown)
    {
        WorldCanvas.AddDamageText(Vector2.Zero, damage, Color.White);
        Assert.Equal([shown], Texts());
    }

    [Fact]
    public void TheSettingsHideNumbersAndCommonGainsButNeverAPrize()
    {
        WorldCanvas.SetShowDamage(false);
        WorldCanvas.SetShowGold(false);
        WorldCanvas.AddDamageText(Vector2.Zero, 5, Color.White);
        Coin.OnPickup(default, 0, Resource.GOLD, 6);
        Coin.OnPickup(default, 0, Resource.KEY, 7);
        Coin.OnPickup(default, 0, Resource.FOSSIL, 1);
        // Damage, gold and key texts are all suppressed, and the fossil's is the one that remains.
        Assert.Equal(["+1"], Texts());

        Game.Play(2);
        Assert.Empty(Texts());
    }

    [Fact]
    public void AGainStartsAboveTheNumbersWhereItAppearsAndRisesWithThem()
    {
        // Without limits the pools never thin the numbers by chance.
        (WorldCanvas.instance.damageTextPool.limit, WorldCanvas.instance.goldTextPool.limit) = (0, 0);
        WorldCanvas.AddDamageText(Vector2.Zero, 1234, Color.White);
        WorldCanvas.AddDamageText(new Vector2(0.3f, 0.3f), 99, Color.White, critical: true);
        // The numbers have already risen for five frames when the gain appears, so it must clear
        // where they are now and not where they started.
        Game.Step(5);
        Coin.OnPickup(new Vector2(0.2f, -0.5f), 0.5f, Resource.GOLD, 6);
        WorldCanvas.AddGoldText(new Vector2(4, 0), 7);

        for (int frame = 0; frame < 20; frame++)
        {
            Game.Step();
            // The text serves as the key, so each of the four must be different, or building the
            // dictionary would throw.
            var shown = Game.Running<FloatingText>().ToDictionary(text => text.label.Block.Text, text => text.Area);
            Assert.Equal(["+6", "+7", "1.23K", "99"], shown.Keys.Order());
            Assert.All(new[] { "1.23K", "99" }, number => Assert.False(shown["+6"].Overlaps(shown[number]), $"+6 at {shown["+6"].Center} over {number} at {shown[number].Center}"));
        }
    }

    private IEnumerable<string> Texts() => Game.Running<WorldText>().Select(text => text.Block.Text);
}
