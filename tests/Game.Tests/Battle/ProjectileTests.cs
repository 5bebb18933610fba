/*
 * Fires single projectiles at stunned enemies in an Arena and checks damage, piercing, pushes,
 * splashes and lifetimes. Dummy places the targets, Fire puts a shot into the scene and hands it
 * the shared sheet, and Wounds reads the health lost afterwards. A test therefore changes the
 * sheet before it calls Fire, then plays the arena long enough for the shot to finish. FireSplash
 * builds on Fire for shots that carry an area of effect.
 */
using Ashvale.Game.Scenes.Templates;

namespace Ashvale.Game.Tests.Battle;

/// <summary>The rules of a hit, with shots of 100 damage fired along a row of enemies that stand still.</summary>
public sealed class ProjectileTests : IDisposable
{
    /// <summary>
    /// Far more than any shot here deals, so the enemy survives and its wounds show the full
    /// damage.
    /// </summary>
    private const double Tough = 10_000;

    private readonly Arena arena = new();
    /// <summary>
    /// xUnit makes a new instance for each test case, so a test may change this sheet without
    /// affecting the next.
    /// </summary>
    private readonly ShooterStatsheet sheet = new() { damage = 100, firerate = 2 };

    private static Warhead Warhead => new(Explosion, Explosion);
    private static Template Explosion { get; } = HitEffects.Explosion("effects/explosion", radius: 0.3f, Color.White);

    public void Dispose() => arena.Dispose();

    /// <summary>
    /// Piercing 0.5 halves the damage at each enemy: 100, 50, 25. A cleave stops at a survivor, but
    /// once it has killed the first it deals its full 100 to both others, although the second
    /// survives. The explosive shot deals 20 directly through its share of 0.2, and the other 50 of
    /// its 70 come from the blast.
    /// </summary>
    [Theory]
    [InlineData("plain", Tough, 100, 0, 0)]
    [InlineData("piercing", Tough, 100, 50, 25)]
    [InlineData("cleave", Tough, 100, 0, 0)]
    [InlineData("cleave", 60, 60, 100, 100)]
    [InlineData("explosive", Tough, 70, 0, 0)]
    [InlineData("incendiary", Tough, 150, 75, 37.5)]
    [InlineData("grown", Tough, 200, 0, 0)]
    public void EachKindOfShotDealsItsDamageDownARow(string kind, double firstHealth, double first, double second, double third)
    {
        EnemyBase[] row = [Dummy(-3, firstHealth), Dummy(1), Dummy(5)];
        var shot = Fire(kind switch
        {
            "plain" => new Projectile(),
            "piercing" => new Projectile { piercing = 0.5f },
            "cleave" => new CleaveProjectile(),
            "explosive" => new ExplosiveProjectile { warhead = Warhead, projectileDamageShare = 0.2f },
            "incendiary" => new IncendiaryProjectile { warhead = Warhead, piercing = 0.5f },
            _ => new ScalingProjectile { growth = { scaleRate = 20 } },
        });
        arena.Game.Play(1.5);

        Assert.Equal([first, second, third], row.Select(Wounds));
        Assert.False(shot.IsRunning);
        // A piercing shot that wounds three enemies still counts as one landed shot, and the
        // explosive one is not counted at all.
        Assert.Equal(kind == "explosive" ? 0 : 1, GameplayStatistics.shotsLanded);
    }

    /// <summary>
    /// The order of steps shows in the numbers. Damage of 0.3 is first raised to 1 and then doubled
    /// to 2, where a floor applied last would give 1. With a sure critical, 100 times 3 times 1.5
    /// gives 450.
    /// </summary>
    [Theory]
    [InlineData(100, 0, 1, 100)]
    [InlineData(100, 100, 1.5f, 450)]
    [InlineData(0.3, 0, 2, 2)]
    public void DamageIsAtLeastOneBeforeTheCriticalAndEnemyFactors(double damage, float critChance, float mobDamage, double expected)
    {
        (sheet.damage, sheet.critChance, sheet.critDamage, EnemyBase.mobDamage) = (damage, critChance, 3, mobDamage);
        EnemyBase[] row = [Dummy(-3), Dummy(1)];
        Fire(new Projectile { piercing = 1 });
        arena.Game.Play(1);

        Assert.Equal([expected, expected], row.Select(Wounds));
        // Two enemies are struck by the critical shot, yet it is counted once, as the statistic
        // goes by shots and not by hits.
        Assert.Equal(critChance > 0 ? 1 : 0, GameplayStatistics.shotsCrit);
    }

    // The plain and the critical colour are the same here, so only the roll can tell the numbers apart.
    [Theory]
    [InlineData(0, 1)]
    [InlineData(100, 1.45f)]
    public void ACriticalHitsNumberIsDrawnLargerWhateverItsColour(float critChance, float size)
    {
        sheet.critChance = critChance;
        Dummy(-3);
        Fire(new Projectile { critColor = Color.White });
        arena.Game.Play(0.3);

        var number = Assert.Single(arena.Game.Running<FloatingText>());
        Assert.Equal((size, Color.White), (number.size, number.label.color));
    }

    /// <summary>
    /// The wall is on the left. A shot from x = -5 moves the enemy 1 to the right, while one from x
    /// = 5 deals the same 100 damage and leaves it in place.
    /// </summary>
    [Theory]
    [InlineData(-5, 1, 1)]
    [InlineData(5, -1, 0)]
    public void OnlyAHitFromTheWallsSidePushes(float from, float heading, float pushed)
    {
        sheet.knockback = 1;
        var enemy = Dummy(0);
        Fire(new Projectile(), from, heading);
        arena.Game.Play(1);
        Assert.Equal((100, pushed), (Wounds(enemy), MathF.Round(enemy.Owner.Point.X, 2)));
    }

    [Fact]
    public void AShieldStopsEvenAPiercingShot()
    {
        var behind = Dummy(3);
        // The shield stands at the origin, between the shot's start at x = -5 and the enemy at x =
        // 3. Piercing 1 would otherwise carry the full damage on to that enemy.
        var shield = new SceneObject("Shield") { Layer = (int)Layer.ORBITAL }.With(new Orbital(), new CircleCollider());
        SceneDirector.Root.Adopt(shield);
        var shot = Fire(new Projectile { piercing = 1 });
        arena.Game.Play(0.5);
        Assert.Equal((false, 0, 1), (shot.IsRunning, Wounds(behind), GameplayStatistics.shotsLanded));
    }

    [Fact]
    public void ASplashSparesItsDirectTargetTheDamageButNotTheSlow()
    {
        // The splash radius is 2.5, so the enemy 1.6 away is caught and the one 5 away is not. The
        // direct target must show exactly 100, not 130, and still be frozen.
        EnemyBase hit = Dummy(0), near = Dummy(1.6f), far = Dummy(5);
        var frost = new ProjectileSplashFreeze { freeze = new(SlowEffect.SlowType.Freeze, 1, 200) };
        var shot = FireSplash(new ProjectileSplashDamage { damage = 30 }, frost);
        arena.Game.Play(1);

        Assert.Equal([(100, true), (30, true), (0, false)], new[] { hit, near, far }.Select(enemy => (Wounds(enemy), enemy.IsFrozen())));
        Assert.False(shot.IsRunning);
    }

    [Fact]
    public void ASplashThatKillsALoneEnemyDoesNotBurstAgainFurtherOn()
    {
        // The far enemy stands 7 units from the first, well outside the radius of 2.5. A wound on
        // it could only come from a shot that flew on after its burst.
        EnemyBase lone = Dummy(-3, health: 10), far = Dummy(4);
        FireSplash(new ProjectileSplashDamage { damage = 30 });
        arena.Game.Play(1);
        Assert.Equal((10, 0), (Wounds(lone), Wounds(far)));
    }

    [Theory]
    [InlineData(1, 1 / 60f)]
    [InlineData(4, 0.1f)]
    public void LingeringShotsTickAtTheirRateAtAnyGameSpeed(float timeScale, float frameSeconds)
    {
        (Clock.TimeScale, arena.Game.FrameSeconds) = (timeScale, frameSeconds);
        EnemyBase underSigil = Dummy(-3), underBlade = Dummy(3);
        // A heading of 0 keeps both shots on top of their enemies, so the wounds depend on the
        // ticks alone.
        Fire(new AoETickProjectile { lifetime = 1 }, from: -3, heading: 0);
        Fire(new LevitationProjectile(), from: 3, heading: 0);
        // Dividing by the time scale gives both cases the same 2.4 s of game time. At scale 4 that
        // is only six frames of 0.1 s, each of which may span several ticks.
        arena.Game.Play(2.4 / timeScale);
        Assert.Equal((100, 400), (Wounds(underSigil), Wounds(underBlade)));
    }

    [Fact]
    public void ABeamShorterThanOneTickDealsOneShotsDamage()
    {
        var enemy = Dummy(0);
        var tween = new ScaleScript { onActivate = false };
        var beam = new BeamProjectile { onAppear = tween, onDisappear = tween };
        Fire(beam, from: 0, heading: 0).Owner.Child("Look").Add(tween);
        // The lifetime is cut after Fire has set up the beam. It ends before a tick is due, and
        // the enemy must still take one full shot of 100.
        beam.SetLifetime(0.05f);
        arena.Game.Play(1);
        Assert.Equal((100, false), (Wounds(enemy), beam.IsRunning));
    }

    [Fact]
    public void ABouncingShotComesBackAndLeavesAfterFourBouncesAtMost()
    {
        var shot = Fire(new BouncyProjectile());
        int bounces = 0;
        // Each pass plays until the horizontal direction changes or the shot ends. The starting 1
        // has to match the default heading of Fire, or the first pass would end at once and count
        // a bounce that never happened.
        for (float heading = 1; shot.IsRunning; heading = shot.direction.X)
        {
            arena.Game.PlayUntil(() => !shot.IsRunning || shot.direction.X != heading, seconds: 2);
            // Leaving the field also ends a pass, but is no bounce, so only a shot that is still
            // running adds one.
            bounces += shot.IsRunning ? 1 : 0;
        }

        Assert.InRange(bounces, 1, 4);
    }

    [Fact]
    public void AGrenadeExplodesWhereItWasAimed()
    {
        // The pointer has to be in place before the shot is fired, since Fire passes a direction
        // but no distance.
        arena.Game.MoveTo(Headless.OnScreen(new Vector2(3, 0)));
        var grenade = Fire(new GrenadeProjectile { warhead = Warhead, spriteTransform = new SceneObject("Look") });
        // Playing stops on the frame in which the grenade ends, while its explosion is still
        // running and can be found.
        arena.Game.PlayUntil(() => !grenade.IsRunning, seconds: 1.6);
        Assert.Equal(3, Assert.Single(arena.Game.Running<ProjectileDamageTrigger>()).Owner.Point.X, tolerance: 0.3);
    }

    [Fact]
    public void AScytheSpinsWhereItKillsAndThenFliesOn()
    {
        // Both enemies share one spot, so the scythe that stays where the first died keeps
        // striking the second, three times for 100 in 1.1 s.
        EnemyBase victim = Dummy(0, health: 10), beside = Dummy(0);
        var scythe = Fire(new DeathcleaveProjectile { piercing = 1, cleaveTimePerFirerate = 0.6f }, from: -2);
        arena.Game.PlayUntil(victim.IsDead);
        var place = scythe.Owner.Point;
        arena.Game.Play(1.1);
        Assert.Equal((place, 300), (scythe.Owner.Point, Wounds(beside)));
        arena.Game.PlayUntil(() => !scythe.IsRunning, seconds: 1);
    }

    /// <summary>
    /// Rounding lets damage computed in floats be compared exactly. A killed enemy shows no more
    /// than the health it had, such as 60 for a hit of 100.
    /// </summary>
    private static double Wounds(EnemyBase enemy) => Math.Round(enemy.totalHealth - enemy.health, 2);

    /// <summary>
    /// Both health values are set because Wounds subtracts one from the other. The stun of 100 s
    /// outlasts every test, so only a push can move the enemy.
    /// </summary>
    private static EnemyBase Dummy(float x, double health = Tough)
    {
        var enemy = Arena.Spawn(EnemyPool.ID.Rex, x, -0.4f);
        enemy.health = enemy.totalHealth = health;
        enemy.OnSlow(new(SlowEffect.SlowType.Stun, 1, 100));
        return enemy;
    }

    /// <summary>
    /// The area becomes a child of the shot's body so that it travels along. Each response is both
    /// a component of the area and an entry in the splash's list.
    /// </summary>
    private SplashProjectile FireSplash(params ProjectileSplashResponse[] responses)
    {
        var shot = new SplashProjectile();
        var area = new SceneObject("Splash") { Layer = (int)Layer.PROJECTILE }.With(responses);
        var circle = area.Add(new CircleCollider { radius = 2.5f });
        shot.splash = area.Add(new ProjectileSplash { projectile = shot, splashResponse = responses, splashArea = circle });
        Fire(shot).Owner.Adopt(area);
        return shot;
    }

    /// <summary>
    /// The shot joins the scene before it gets its stats and direction. It starts at y = 0, and a
    /// heading of 0 makes it stay where it is put.
    /// </summary>
    private T Fire<T>(T shot, float from = -5, float heading = 1) where T : Projectile
    {
        shot.trackProjectileAcc = true;
        var body = new SceneObject("Shot") { Layer = (int)Layer.PROJECTILE, LocalPosition = new(from, 0, 0) };
        SceneDirector.Root.Adopt(body.With(shot, new BoxCollider { size = new(0.3f) }));
        shot.SetStats(sheet);
        shot.SetDirection(new Vector2(heading, 0));
        return shot;
    }
}
