/*
 * Runs checks over the whole roster rather than single enemies. The long test sends each fighter
 * through all its states twice, so that leftovers from a first life show up in the second. Others
 * let an automatic bow kill each kind, compare the templates with the ids and states, test health
 * and drops up to day 1500, and measure the memory used by a crowd under fire.
 */
using Ashvale.Game.Scenes.Templates.Enemies;
using static Ashvale.Game.Battle.Enemies.EnemyPool;

namespace Ashvale.Game.Tests.Battle;

public class EnemyRosterTests
{
    /// <summary>
    /// Each fighter appears twice: at normal speed with fine frames, and at four times the speed
    /// with frames of 0.1 seconds, which asks for 0.4 seconds of game time per step.
    /// </summary>
    public static IEnumerable<object[]> Lives =>
        from id in Arena.Fighters
        from pace in new[] { (Scale: 1f, Frame: 1 / 60f), (Scale: 4f, Frame: 0.1f) }
        select new object[] { id, pace.Scale, pace.Frame };

    [Theory]
    [MemberData(nameof(Lives))]
    public void EveryEnemyGoesThroughItsStatesHurtsTheWallAndDiesInEachOfTwoLives(ID id, float timeScale, float frameSeconds)
    {
        using var arena = new Arena(day: 30);
        var game = arena.Game;
        (Clock.TimeScale, game.FrameSeconds) = (timeScale, frameSeconds);

        for (int life = 1; life <= 2; life++)
        {
            float damageBefore = Arena.WallDamage;
            var enemy = Arena.Spawn(id, x: 10);
            // The death state is left out because it is entered only on the kill further down. The
            // other states are struck off as the enemy is seen in them.
            var unvisited = enemy.states.Where(state => state != enemy.deathState).ToHashSet();
            game.PlayUntil(() =>
            {
                unvisited.Remove(enemy.activeState!);
                // The breath lasts until a spell lands, so without this hit the dragon would stay
                // in it and never reach the states still unvisited.
                if (enemy.activeState is DragonBreathState && unvisited.Count > 0)
                    enemy.OnSpellHit(1);
                // The limit shrinks with the time scale, 200 / 4 = 50 seconds, so both runs get
                // the same amount of game time.
                return unvisited.Count == 0 && Arena.WallDamage > damageBefore;
            }, seconds: 200 / timeScale);

            game.PlayUntil(() =>
            {
                // The hit is repeated every frame for all that are running, since a dying enemy
                // can leave a new one that has to be killed too.
                game.Running<EnemyBase>().ForEach(each => each.OnSpellHit(each.health));
                return EnemyBase.count == 0;
            });
            // The statistic adds up over both lives: 1 after the first, 2 after the second, and 0
            // throughout for ordinary enemies.
            Assert.Equal(enemy is BossBase ? life : 0, GameplayStatistics.bossesKilled);
        }

        game.Play(3);
        Assert.Empty(game.Running<EnemyContent>());
        Assert.Empty(game.Running<EnemyHealthBar>());
    }

    [Fact]
    public void ThePlainBowBringsDownEveryKindInARealBattle()
    {
        using var game = Headless.Start(save => save.WithStat(STAT.Damage, 10).WithStat(STAT.Health, 300));
        Preferences.SetInt("AutoPlay", 1);
        game.EnterBattle(waves: false);
        foreach (var id in Arena.Fighters)
        {
            Arena.Spawn(id, x: 10);
            game.PlayUntil(() => EnemyBase.count == 0, seconds: 90, what: $"{id} is gone");
        }
    }

    [Fact]
    public void TemplatesStandAtTheirIdsAndUseEveryState()
    {
        using var arena = new Arena();
        var ids = Enum.GetValues<ID>().Except([ID.Null]).ToList();
        // Comparing whole sequences catches a template stored under another enemy's id as well as
        // a missing one.
        Assert.Equal(ids, ids.Select(id => EnemyTemplates.Get(id).Prototype.Get<EnemyContent>().id));

        var used = ids.SelectMany(id => EnemyTemplates.Get(id).Prototype.All<EnemyState>()).ToList();
        // The states are found by reflection, so a new subclass of EnemyState fails here until
        // some template uses it.
        var states = typeof(EnemyState).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(EnemyState)));
        Assert.All(states, state => Assert.Contains(used, state.IsInstanceOfType));
    }

    [Fact]
    public void HealthAndDropsStayFiniteAndPositiveToTheLastDays()
    {
        using var arena = new Arena();
        foreach (var id in Arena.Fighters)
        {
            var enemy = EnemyTemplates.Get(id).Prototype.Get<EnemyBase>();
            foreach (int day in new[] { 1, 50, 51, 1500 })
            {
                Assert.InRange(enemy.GetTotalHealth(day), 1, float.MaxValue);
                // The upper limit is one below the largest int, so an amount that was clamped to
                // int.MaxValue is caught as well.
                Assert.InRange(enemy.deathState.GetPickup(day), 1, int.MaxValue - 1);
            }
        }
    }

    [Fact]
    public void ACrowdUnderFireAllocatesNothing()
    {
        using var arena = new Arena(day: 200);
        ID[] kinds = [ID.Dino, ID.Caps, ID.Blob, ID.Shade, ID.Tard, ID.Gargoyle];
        var crowd = Enumerable.Range(0, 60).Select(i => Arena.Spawn(kinds[i % kinds.Length])).ToArray();
        var burn = new DoTEffect { tickRate = 0.2f, duration = 0.5f, damagePerTick = 1 };
        // Damage numbers would create strings of their own and hide what the hits themselves
        // allocate.
        WorldCanvas.showDamage = false;

        long Volleys()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int volley = 0; volley < 10; volley++)
            {
                foreach (var enemy in crowd)
                {
                    enemy.OnProjectileHit(1);
                    enemy.OnProjectileKnockback(Vector3.UnitX * 0.3f, 0);
                    enemy.OnSlow(new(SlowEffect.SlowType.Slow, 0.3f, 0.2f));
                    enemy.OnDoT(burn);
                }

                arena.Game.Step(20);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first run lets pools grow and methods compile. The second makes 10 × 60 × 4 = 2400
        // calls, so a limit of 4096 bytes leaves under two bytes per call and even one small
        // object in each would fail.
        Volleys();
        Assert.InRange(Volleys(), 0, 4096);
    }
}
