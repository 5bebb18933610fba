/*
 * Checks how slows, freezes and stuns combine on an enemy, and what becomes of them when it dies.
 * Each test spawns enemies in an Arena, applies effects through OnSlow, and reads the movement
 * multiplier or the ice after playing some time. Effects run side by side, so the order and length
 * of the calls decide which one shows.
 */
using static Ashvale.Game.Battle.Enemies.SlowEffect;

namespace Ashvale.Game.Tests.Battle;

public sealed class SlowTests : IDisposable
{
    private readonly Arena arena = new();

    public void Dispose() => arena.Dispose();

    // The first slow (0.5) has 1.5 s left at the offer. The factors are read 0.25, 1.25, 1.75 and 2.75 s later.
    [Theory]
    [InlineData(0.3f, 1, 0.5f, 0.5f, 1, 1)]
    [InlineData(0.3f, 3, 0.5f, 0.5f, 0.7f, 0.7f)]
    [InlineData(0.8f, 2, 0.2f, 0.2f, 0.2f, 1)]
    [InlineData(0.8f, 1, 0.2f, 0.5f, 1, 1)]
    [InlineData(0.5f, 2, 0.5f, 0.5f, 0.5f, 1)]
    [InlineData(0.9f, 0, 0.5f, 0.5f, 1, 1)]
    [InlineData(1.4f, 1, 0, 0.5f, 1, 1)]
    public void TheStrongestRunningSlowSetsTheSpeed(float percent, float duration, float first, float second, float third, float last)
    {
        var enemy = Arena.Spawn(EnemyPool.ID.Rex);
        enemy.OnSlow(new(SlowType.Slow, 0.5f, 2));
        arena.Game.Play(0.5);
        // The weaker slow is kept and not dropped: 0.3 for 3 s shows as 0.7 once the first has
        // ended. A strength of 1.4 gives 0 and not a negative speed, and a duration of 0 changes
        // nothing.
        enemy.OnSlow(new(SlowType.Slow, percent, duration));
        foreach (var (wait, factor) in new[] { (0.25, first), (1, second), (0.5, third), (1, last) })
        {
            arena.Game.Play(wait);
            Assert.Equal(factor, enemy.movementMultiplier, 0.001f);
        }
    }

    [Theory]
    [InlineData(EnemyPool.ID.Dino)]
    [InlineData(EnemyPool.ID.Caps)]
    [InlineData(EnemyPool.ID.Blob)]
    public void AFrozenEnemyWearsIceAndNeitherMovesNorStrikes(EnemyPool.ID id)
    {
        var (walker, striker) = (Arena.Spawn(id), Arena.Spawn(id, x: -5.6f));
        walker.OnSlow(new(SlowType.Slow, 0.5f, 9));
        walker.OnSlow(new(SlowType.Freeze, 1, 4));
        // The freeze of 4 s is already running here, so the strike has to begin within a second
        // for the walker still to be frozen 3 s later.
        arena.Game.PlayUntil(() => striker.anim.State == "Attack");
        striker.OnSlow(new(SlowType.Stun, 1, 9));
        var ice = walker.slowManager.freezeIndicator!;

        arena.Game.Play(3);
        Assert.Equal((5, 0), (walker.Owner.Position.X, Arena.WallDamage));
        Assert.True(walker.IsFrozen() && ice.Active && !striker.IsFrozen());

        arena.Game.Play(1.1);
        Assert.False(walker.IsFrozen() || ice.Active);
        // The slow of 9 s ran on beneath the freeze and shows again after the thaw.
        Assert.Equal(0.5f, walker.movementMultiplier);
    }

    [Fact]
    public void AFrozenEnemyStillFinishesDyingAndComesBackThawed()
    {
        var enemy = Arena.Spawn(EnemyPool.ID.Dino);
        // The freeze far outlasts the test, so only death and reuse can end it.
        enemy.OnSlow(new(SlowType.Freeze, 1, 60));
        var ice = enemy.slowManager.freezeIndicator!;
        enemy.ApplyDamage(enemy.health);
        arena.Game.PlayUntil(() => EnemyBase.count == 0, seconds: 1);

        // The pool must hand back the same object, or the checks below would prove nothing about
        // clearing old effects.
        Assert.Same(enemy, Arena.Spawn(EnemyPool.ID.Dino));
        arena.Game.Step();
        Assert.False(enemy.IsFrozen() || ice.Active);
        Assert.Equal(1, enemy.movementMultiplier);
    }
}
