/*
 * Runs each weapon through auto-play battles to show that it hurts enemies, reaches them anywhere
 * and cleans up after itself. Weapons supplies the ids, Start builds a save whose strength grows
 * with the day, and Arena adds enemies to a battle without waves. The tests then play until a time
 * has passed or the enemies are dead.
 */
using Ashvale.Game.Scenes.Templates;

namespace Ashvale.Game.Tests.Battle;

/// <summary>Every weapon, in the real campaign scene.</summary>
public class WeaponTests
{
    /// <summary>
    /// The ids are positions in the template list, so a new template is covered as soon as it is
    /// listed.
    /// </summary>
    public static TheoryData<int> Weapons => [.. Enumerable.Range(0, WeaponTemplates.All.Count)];

    [Theory]
    [MemberData(nameof(Weapons))]
    public void FightsAMixedCrowdAndLeavesNothingBehind(int id)
    {
        foreach (var (timeScale, frameSeconds) in new[] { (1, 1 / 60f), (4, 0.1f) })
        {
            using var game = Start(id, day: 33);
            game.EnterAutoBattle(waves: false);
            foreach (var kind in Arena.Fighters)
                Arena.Spawn(kind, Rng.Range(4f, 10f), Rng.Range(-3f, 1f));
            (Clock.TimeScale, game.FrameSeconds) = (timeScale, frameSeconds);
            // The limit is in game time, so both speeds fight for 20 s. At scale 4 each Play(0.2)
            // advances it by 0.8 s in two frames.
            while (Clock.GameTime < 20)
            {
                game.Play(0.2);
                // Catches shots that fly off without end; a position that is not a number fails
                // the range too.
                Assert.All(game.Running<Projectile>(), shot => Assert.InRange(shot.Owner.Point.Length(), 0, 100));
            }

            Assert.InRange(GameplayStatistics.damageDealt, 1, 1e9);
            Assert.True(GameplayStatistics.mobsKilled > 0);
            Assert.InRange(GameplayStatistics.GetShotAccuracy(), 1, 100);

            // Auto-play stops before the field is cleared. Then 12 s of game time let shots and
            // effects run out before leftovers are counted.
            PlayerController.autoPlay = false;
            game.Running<EnemyBase>().ForEach(enemy => enemy.Despawn());
            game.Play(12.0 / timeScale);
            // Levitating blades are exempt, as they may go on running without a target.
            var left = game.Running<PooledObject>().Where(handle => handle.Find<LevitationProjectile>() is null);
            Assert.Empty(left.Select(handle => handle.Owner.Name));
        }
    }

    /// <summary>Auto-play never lets go of its target, so an enemy that a weapon cannot reach would lose the day.</summary>
    [Theory]
    [MemberData(nameof(Weapons))]
    public void AutoPlayReachesEveryCornerAndGetsPastAShield(int id)
    {
        using var game = Start(id, day: 26);
        game.EnterAutoBattle(waves: false);
        game.Play(1.2);
        foreach (var kind in new[] { EnemyPool.ID.Rex, EnemyPool.ID.Tard, EnemyPool.ID.Gargoyle })
        {
            // Each enemy must die before the next appears, so auto-play has just one target and
            // cannot succeed by hitting another.
            foreach (var place in new Vector2[] { new(-5, 2.7f), new(-5, -3.8f), new(-5, -0.9f), new(2, 2.7f) })
            {
                var enemy = Arena.Spawn(kind, place.X, place.Y);
                game.PlayUntil(enemy.IsDead, seconds: 10, $"the {kind} at {place} is dead");
            }
        }
    }

    /// <summary>Their bubbles overlap there, and a weapon that never got through would leave the day without an end.</summary>
    [Theory]
    [MemberData(nameof(Weapons))]
    public void AutoPlayClearsAPileOfTardsAtTheWall(int id)
    {
        using var game = Headless.Start(save => save.OnDay(30).WithWeapon(id, level: 30).WithStat(STAT.Damage, 40));
        game.EnterAutoBattle(waves: false);
        // The pile runs from (-4, -1) to (-0.4, -0.1) in steps so small that the enemies overlap.
        for (int i = 0; i < 10; i++)
            Arena.Spawn(EnemyPool.ID.Tard, x: -4 + 0.4f * i, y: -1 + 0.1f * i);

        game.PlayUntil(() => EnemyBase.count == 0, seconds: 120);
    }

    [Theory]
    [InlineData(8)]
    [InlineData(20)]
    public void AThrowAtTheThrowersOwnFeetEnds(int id)
    {
        using var game = Start(id, day: 2);
        game.EnterBattle(waves: false);
        game.Play(1.2);
        game.PressAt(Headless.OnScreen(game.Get<PlayerController>().Owner.Point));
        // The target equals the thrower's own position, so the aim has no length to take a
        // direction from.
        game.Get<PlayerController>().shooter.Fire(game.Get<PlayerController>().Owner.Point);
        game.Release();

        // Checked first, because the range check below would also pass with no shots at all.
        Assert.NotEmpty(game.Running<Projectile>());
        Assert.All(game.Running<Projectile>(), shot => Assert.InRange(shot.Owner.Point.Length(), 0, 12));
        game.Play(1);
        Assert.Empty(game.Running<Projectile>());
    }

    /// <summary>
    /// The divisions are whole: day 33 gives 544 damage and 1 extra projectile, day 26 gives 338
    /// and none.
    /// </summary>
    private static Headless Start(int id, int day) => Headless.Start(save => save.OnDay(day).WithWeapon(id, level: day)
        .WithStat(STAT.Damage, day * day / 2).WithStat(STAT.ProjectileCount, day / 30).WithStat(STAT.CriticalRate, 20));
}
