/*
 * Tests what sets single enemies and bosses apart, such as Kong's shockwaves, the dragon's breath
 * and the drops of a dying boss. Each test opens its own Arena, spawns one enemy and plays until a
 * state or a blow is reached. Blows turns the running total in Arena.WallDamage into a list of
 * separate hits, which is compared with numbers from the balance or with ones set by the test.
 */
using Ashvale.Game.Scenes.Templates.Enemies;
using static Ashvale.Game.Battle.Enemies.EnemyPool;

namespace Ashvale.Game.Tests.Battle;

public class EnemyPatternTests
{
    /// <summary>
    /// Expected damage is read from the shipped balance, so retuning an enemy does not break these
    /// tests.
    /// </summary>
    private static EnemyBalance Balance => EnemyBalance.Shipped;

    [Theory]
    [InlineData(0.04f, true)]
    [InlineData(0.3f, false)]
    public void ARealPushBreaksOffABlow(float push, bool lands)
    {
        using var arena = new Arena();
        var enemy = Arena.Spawn(ID.Rex, x: -5);
        // The push has to arrive while the blow is being struck. A nudge of 0.04 lets it land
        // within the next second, and 0.3 breaks it off.
        arena.Game.PlayUntil(() => enemy.anim.State == "Attack");
        enemy.OnProjectileKnockback(new(push, 0, 0), 0);
        arena.Game.Play(1);
        Assert.Equal(lands, Arena.WallDamage > 0);
    }

    [Fact]
    public void AShadeHidesItsBarAndLeavesTheProjectilesLayerWhileUnseen()
    {
        using var arena = new Arena();
        var shade = Arena.Spawn(ID.Shade);
        // The hit gives the shade a health bar. Without one there would be nothing to hide, and
        // healthBar would be null below.
        shade.OnProjectileHit(1);
        arena.Game.PlayUntil(() => shade.activeState is ShadeStealthState);
        Assert.Equal(((int)Layer.STEALTHED_ENEMY, false), (shade.Owner.Layer, shade.healthBar!.Owner.Active));
        arena.Game.PlayUntil(() => shade.activeState is ShadeMovementState);
        Assert.Equal(((int)Layer.ENEMY, true), (shade.Owner.Layer, shade.healthBar.Owner.Active));
    }

    /// <summary>
    /// The count is read straight after the kill, while the dying blob is still in it: 2 means the
    /// old one and its offspring, 1 the old one alone. A chance of -1 lies below any roll, so
    /// nothing can spawn.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 0)]
    [InlineData(-1, 1, 1)]
    public void ABlobLeavesEitherAnotherBlobOrItsGold(float spawnChance, int enemies, int coins)
    {
        using var arena = new Arena();
        var blob = Arena.Spawn(ID.Blob);
        blob.Get<EnemyDeathSpawnState>().spawnChance = spawnChance;
        blob.ApplyDamage(blob.health);
        Assert.Equal((enemies, coins), (EnemyBase.count, arena.Game.Running<Coin>().Count));
    }

    [Fact]
    public void EachOfKongsShockwavesHurtsOnce()
    {
        using var arena = new Arena();
        Arena.Spawn(ID.Kong, x: 10);
        // The waves come first, in the order of the balance, and Kong's own blow last. A wave that
        // hurt twice would put an extra entry in the list and shift the rest.
        float[] expected = [.. Balance.kong.shockwaves.Select(wave => wave.Damage), Balance.kong.damage];
        Assert.Equal(expected, Blows(arena, expected.Length));
    }

    [Fact]
    public void TheDragonBreathesOnItsSecondLapUntilASpellLands()
    {
        using var arena = new Arena();
        var dragon = (DragonBoss)Arena.Spawn(ID.Dragon);
        arena.Game.PlayUntil(() => dragon.activeState == dragon.channelingState);
        // When channeling starts, the wall has taken exactly one ordinary blow, the one from the
        // first lap.
        Assert.Equal(Balance.dragon.damage, Arena.WallDamage);
        Assert.Equal([Balance.dragon.breathDamage], Blows(arena, 1));

        // A projectile leaves the breath running and a spell ends it, after which the next damage
        // is an ordinary blow again.
        dragon.OnProjectileHit(1);
        Assert.True(dragon.breathState.breathAnim.Active);
        dragon.OnSpellHit(1);
        Assert.False(dragon.breathState.breathAnim.Active);
        Assert.Equal([Balance.dragon.damage], Blows(arena, 1));
    }

    [Fact]
    public void ALateDragonBreathesWithoutWarning()
    {
        using var arena = new Arena(day: 410);
        var dragon = (DragonBoss)Arena.Spawn(ID.Dragon);
        // Waiting for whichever state comes first shows whether the warning was skipped. Waiting
        // for the breath alone would pass even if channeling came before it.
        arena.Game.PlayUntil(() => dragon.activeState is DragonChannelingState or DragonBreathState);
        Assert.Same(dragon.breathState, dragon.activeState);
    }

    [Fact]
    public void TheAncientsBlowsMultiplyAndNeverWrapIntoHealing()
    {
        using var arena = new Arena();
        var attack = Arena.Spawn(ID.Ancient, x: -5).Get<AncientAttackState>();
        attack.damage = 3;
        Assert.Equal([3, 9, 27], Blows(arena, 3));

        // With a base of 3 the blows grow as powers of three, and 3 to the 20th is already about
        // 3.5 billion, more than an int holds. A wrapped negative value would heal the wall, so
        // its health must be 0.
        attack.hitStreak = 20;
        attack.OnEnemyAttack();
        Assert.Equal(0, Base.GetHealth());
    }

    [Fact]
    public void LucifersNextFrenzyHitsHarder()
    {
        using var arena = new Arena();
        Arena.Spawn(ID.Lucifer);
        float blow = Balance.lucifer.damage;
        Assert.Equal(Enumerable.Repeat(blow, 10).Append(2 * blow), Blows(arena, 11));
    }

    /// <summary>
    /// Day 20 equals the best day and brings a crate. On day 10, 100 missed rolls make the ticket
    /// certain and -1 rules it out. An expedition gives gold even where both prizes would be due.
    /// </summary>
    [Theory]
    [InlineData(GAMEMODE.CAMPAIGN, 20, 0, Resource.CRATE)]
    [InlineData(GAMEMODE.CAMPAIGN, 10, 100, Resource.TICKET)]
    [InlineData(GAMEMODE.CAMPAIGN, 10, -1, Resource.GOLD)]
    [InlineData(GAMEMODE.EXPEDITION, 20, 100, Resource.GOLD)]
    public void ABossDropsAfterItsAgony(GAMEMODE mode, int day, int missedRolls, Resource drop)
    {
        using var arena = new Arena(day, save => save.OnDay(day).WithBestDay(20));
        (Campaign.Mode, GoldManager.crateDrops, GameData.dailies.data.ticketCumulativeChance) = (mode, 1, missedRolls);
        var boss = Arena.Spawn(ID.Caveman);
        boss.ApplyDamage(boss.health);
        // The agony ends between 2.9 and 3.1 seconds after the killing hit. Until then there is no
        // coin, and the boss stays within 0.06 of x = 5.
        arena.Game.Play(2.9);
        Assert.Empty(arena.Game.Running<Coin>());
        Assert.InRange(boss.Owner.Position.X, 4.94f, 5.06f);

        arena.Game.Play(0.2);
        Assert.Equal(drop, Assert.Single(arena.Game.Running<Coin>()).resource);
        Assert.Equal(drop == Resource.TICKET ? 1 : 0, GameData.resource.data.ticket);
        // In the campaign the counter ends at 0 whether it started at 100, 0 or -1, while an
        // expedition leaves it untouched at 100.
        Assert.Equal(mode == GAMEMODE.CAMPAIGN ? 0 : missedRolls, GameData.dailies.data.ticketCumulativeChance);
    }

    /// <summary>The damage of the next few blows on the wall.</summary>
    private static List<float> Blows(Arena arena, int count)
    {
        var blows = new List<float>();
        while (blows.Count < count)
        {
            // The total is compared after each step, so blows that land in the same frame come out
            // as one entry holding their sum.
            float before = Arena.WallDamage;
            arena.Game.PlayUntil(() => Arena.WallDamage != before);
            blows.Add(Arena.WallDamage - before);
        }

        return blows;
    }
}
