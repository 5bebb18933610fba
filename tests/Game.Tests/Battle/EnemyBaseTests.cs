/*
 * Checks the rules that enemies share: health by day, hits, pushes, burns, drops and the count of
 * the living. Each test case gets its own Arena, and Arena.Spawn puts an enemy into that battle.
 * Results are read from the enemy, from the coins on the field and from static values such as
 * EnemyBase.count and GameplayStatistics, which the tests expect to start at zero.
 */
using static Ashvale.Game.Battle.Enemies.EnemyPool;

namespace Ashvale.Game.Tests.Battle;

public sealed class EnemyBaseTests : IDisposable
{
    private readonly Arena arena = new();

    private Headless Game => arena.Game;

    public void Dispose() => arena.Dispose();

    /// <summary>
    /// Up to day 50 the health is 10.5 plus one for each day after the first, rounded down: day 50
    /// gives 59.5, so 59. Day 51 would give 60.5 on that line, but twice that, 121, is expected.
    /// </summary>
    [Theory]
    [InlineData(1, 10)]
    [InlineData(50, 59)]
    [InlineData(51, 121)]
    [InlineData(101, 559)]
    public void HealthGrowsByEraAfterDayFifty(int day, double health) =>
        Assert.Equal(health, new EnemyBase { healthFormula = new(10.5f, 1, 1) }.GetTotalHealth(day));

    /// <summary>
    /// A formula that yields 0 must still give 1 health. Siege strength multiplies Kong's health,
    /// 20 × 4 = 80, yet a strength of 0 leaves the 20 as it is.
    /// </summary>
    [Theory]
    [InlineData(ID.Dino, 0, 1, 1)]
    [InlineData(ID.Kong, 20, 0, 20)]
    [InlineData(ID.Kong, 20, 4, 80)]
    public void NoEnemySpawnsUnkillable(ID id, float formula, int siegeStrength, double health)
    {
        // Preparing one instance makes list[0] exist, so its formula can be changed before Spawn
        // takes it from the pool and works out its health.
        GetPool(id).Prepare(1);
        GetPool(id).list[0].Get<EnemyBase>().healthFormula = new(formula, 0, 1);
        SiegeBase.currentSiegeStrength = siegeStrength;
        Assert.Equal(health, Arena.Spawn(id).health);
    }

    [Fact]
    public void HitsCountOnlyOnTheFieldAndWhileAlive()
    {
        var enemy = Arena.Spawn(ID.Dino, x: 12);
        Game.Step();
        Assert.False(enemy.IsInPlay() || enemy.OnProjectileHit(5));
        Assert.Equal(0, GameplayStatistics.damageDealt);

        Game.PlayUntil(enemy.IsInPlay);
        Assert.True(enemy.OnProjectileHit(2.9));
        // A hit of 2.9 is recorded as 2: the statistic takes the whole part.
        Assert.Equal(2, GameplayStatistics.damageDealt);
        Assert.Single(Game.Running<EnemyHealthBar>());

        Assert.True(enemy.OnProjectileHit(enemy.health));
        Assert.False(enemy.OnProjectileHit(1) || enemy.IsInPlay());
        // Forcing a dying enemy back into its default state must not revive it. It also stays in
        // the count until its death has played out, which is why the count is still 1 below.
        enemy.ChangeState(enemy.defaultState);
        Assert.True(enemy.IsDead());
        Assert.Equal(enemy.GetGold(1), Assert.Single(Game.Running<Coin>()).value);
        Assert.Equal(1, EnemyBase.count);

        Game.PlayUntil(() => EnemyBase.count == 0);
        Assert.Equal(1, GameplayStatistics.mobsKilled);
    }

    /// <summary>
    /// The rows place the limit at x = 9: from 8.5 a push of 2 moves only 0.5, and from 9.2 it
    /// moves nothing and does not pull back. Caveman yields to spells but not to projectiles, and
    /// Blitz at 6 not even to a spell.
    /// </summary>
    [Theory]
    [InlineData(ID.Dino, 0, false, 1 / 60f, 2)]
    [InlineData(ID.Dino, 0, false, 0.1f, 2)]
    [InlineData(ID.Dino, 8.5f, false, 1 / 60f, 0.5f)]
    [InlineData(ID.Dino, 9.2f, false, 1 / 60f, 0)]
    [InlineData(ID.Caveman, 0, false, 1 / 60f, 0)]
    [InlineData(ID.Caveman, 0, true, 1 / 60f, 2)]
    [InlineData(ID.Blitz, 6, true, 1 / 60f, 0)]
    public void APushCoversItsDistanceInsideTheField(ID id, float x, bool bySpell, float frameSeconds, float moved)
    {
        Game.FrameSeconds = frameSeconds;
        var enemy = Arena.Spawn(id, x);
        // The stun outlasts the second played, so the enemy does not walk and its whole change of
        // position comes from the push.
        enemy.OnSlow(new(SlowEffect.SlowType.Stun, 1, 5));
        if (bySpell)
            enemy.OnSpellKnockback(new(2, 0, 0), 0.2f);
        else
            enemy.OnProjectileKnockback(new(2, 0, 0), 0);
        Game.Play(1);
        Assert.Equal(x + moved, enemy.Owner.Position.X, 0.001f);
    }

    [Fact]
    public void PushesAddUpWhetherTheyComeTogetherOrNot()
    {
        var enemy = Arena.Spawn(ID.Dino, 0);
        enemy.OnSlow(new(SlowEffect.SlowType.Stun, 1, 5));
        // Four pushes in one frame add up to 2.5, and one more three frames later, while the first
        // may still be under way, brings the total to 3.5.
        foreach (float push in (float[])[0.5f, 0.5f, 0.5f, 1])
            enemy.OnProjectileKnockback(new(push, 0, 0), 0);
        Game.Step(3);
        enemy.OnProjectileKnockback(new(1, 0, 0), 0);
        Game.Play(1);
        Assert.Equal(3.5f, enemy.Owner.Position.X, 0.001f);
    }

    /// <summary>
    /// Two equal burns run together. At a rate of 0.3 for one second each ticks three times, so 3 ×
    /// 2 × 2 = 12 is lost. A burn shorter than its tick, or with a rate of 0, does nothing, and the
    /// loss stops at the 18 health there is.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 1, 2, 12)]
    [InlineData(0.3f, 0.2f, 2, 0)]
    [InlineData(0.25f, 1, 0.2f, 8)]
    [InlineData(0, 1, 2, 0)]
    [InlineData(0.25f, 1, 7, 18)]
    public void BurnsTickSideBySideUntilTheyEndOrKill(float tickRate, float duration, float perTick, double lost)
    {
        var enemy = Arena.Spawn(ID.Dino);
        enemy.totalHealth = enemy.health = 18;
        var burn = new DoTEffect { tickRate = tickRate, duration = duration, damagePerTick = perTick };
        enemy.OnDoT(burn);
        enemy.OnDoT(burn);
        Game.Play(2);
        Assert.Equal(lost, enemy.totalHealth - enemy.health);
    }

    [Fact]
    public void FossilsDropOnlyOnExpeditionsAndWithinTheirBudget()
    {
        (EnemyBase.fossilDropRate, EnemyBase.fossilDrops) = (1, 1);
        foreach (var mode in new[] { GAMEMODE.DUNGEON, GAMEMODE.EXPEDITION, GAMEMODE.EXPEDITION })
        {
            Campaign.Mode = mode;
            Arena.Spawn(ID.Dino).ApplyDamage(1e9);
        }

        // Three kills leave three coins, so the fossil takes the place of gold. The dungeon gives
        // none, and the second expedition kill finds the budget of one used up. Sorting makes the
        // order of the drops irrelevant.
        Assert.Equal([Resource.GOLD, Resource.GOLD, Resource.FOSSIL], Game.Running<Coin>().Select(coin => coin.resource).Order());
    }

    [Fact]
    public void LeavingTheSceneLeavesNoEnemyCounted()
    {
        foreach (var id in Arena.Fighters)
        {
            var enemy = Arena.Spawn(id);
            enemy.OnProjectileHit(1);
            enemy.OnSlow(new(SlowEffect.SlowType.Freeze, 1, 5));
        }

        // Changing to an empty scene removes enemies that are wounded and frozen, the states most
        // likely to hold on to something.
        Game.Stage(_ => { });
        Assert.Equal(0, EnemyBase.count);
    }
}
