/*
 * Tests the heroes' shooting, from a run over the entire catalogue to the skills of single heroes.
 * Battle starts a game without waves from a save holding the chosen heroes, Crowd then adds
 * motionless targets, and NextShot plays until the hero has a shot in flight. The tests judge a
 * skill by the name, number or damage of its shots. The order matters where a hero must not fire
 * early: targets are added only when shooting may begin.
 */
namespace Ashvale.Game.Tests.Battle;

public class HeroTests
{
    public static IEnumerable<object[]> EveryHero =>
        from hero in CatalogueSet.Shipped.hero.node
        from fastAndCoarse in new[] { false, true }
        select new object[] { hero.id, fastAndCoarse };

    [Theory]
    [MemberData(nameof(EveryHero))]
    public void AHeroFightsAsItsLinesSayAndLeavesNothingBehind(int id, bool fastAndCoarse)
    {
        // The coarse run also uses the highest ascension, so the strongest form of each hero meets
        // the roughest frames.
        using var game = Battle(save => save.WithHero(id, level: 2, ascension: fastAndCoarse ? HeroDirectory.MAX_ASCENSION : 0));
        var hero = game.Get<AIController>();
        var crowd = Crowd(12);
        float slowest = 1;
        game.RunAt(fastAndCoarse);
        // The loop measures 20 seconds of game time rather than a number of frames, because the
        // two speeds need different counts. It keeps the lowest movement multiplier seen on any
        // enemy, where 1 is full speed.
        for (double end = Clock.GameTime + 20; Clock.GameTime < end; game.Step())
            slowest = Math.Min(slowest, crowd.Min(enemy => enemy.movementMultiplier));

        Assert.True(GameplayStatistics.damageDealt is > 0 and < double.PositiveInfinity);
        // The sum is finite only if health and position both are, so one check covers the two.
        Assert.All(crowd, enemy => Assert.True(double.IsFinite(enemy.health + enemy.Owner.Point.Length())));
        // This works both ways: a hero with a freeze or slow line must have slowed somebody, and a
        // hero with neither must have slowed nobody.
        Assert.Equal((hero.heroContent.GetStat("freeze_duration") ?? hero.heroContent.GetStat("slow_percent")) is not null, slowest < 1);
        Assert.Equal(0, GameplayStatistics.shotsLanded);

        // With the targets gone, shots and effects still under way get time to finish. After that
        // the field must be empty and the hero idle, or something was left behind.
        crowd.ForEach(enemy => enemy.Despawn());
        game.Play(fastAndCoarse ? 3 : 8);
        Assert.Empty(game.Running<PooledObject>());
        Assert.Empty(game.Running<Projectile>());
        Assert.Equal("Idle", hero.anim.State);
    }

    /// <summary>
    /// The rows come in pairs: the same hero fires its plain shot alone and the special one once
    /// the named friend or weapon is there.
    /// </summary>
    [Theory]
    [InlineData("kettle", null, null, "kettle_tea")]
    [InlineData("kettle", "nuka", null, "kettle_steam")]
    [InlineData("rowan", null, null, "rowan_leaf")]
    [InlineData("rowan", null, "Farsight Longbow", "rowan_ember_leaf")]
    [InlineData("leofric", null, null, "leofric_slash")]
    [InlineData("leofric", null, "Excalibur", "leofric_dawn_slash")]
    public void AConditionalSkillNeedsWhatItsTextNames(string name, string? friend, string? weapon, string shot)
    {
        using var game = Battle(save =>
        {
            save.WithHero(IdOf(name));
            if (friend is not null)
                save.WithHero(IdOf(friend));
            // The weapon is owned but not equipped, so owning it must be enough to unlock the
            // skill.
            if (weapon is not null)
                save.WithWeapon(GameDirectory.weapon.node.Single(each => each.weaponName == weapon).id, equipped: false);
        });
        Crowd(1);
        Assert.Equal(shot, NextShot(game).Owner.Name);
    }

    /// <summary>
    /// Each list runs past the special shot to show the ordinary ones returning, or, for tansy,
    /// past five bullets to show two carrots in a row.
    /// </summary>
    [Theory]
    [InlineData("tobin", "harpoon harpoon harpoon net harpoon")]
    [InlineData("hilde", "axe axe axe rune_axe axe")]
    [InlineData("tansy", "bullet bullet bullet bullet bullet carrot carrot")]
    public void SpecialShotsComeInTheirTurn(string name, string shots)
    {
        using var game = Battle(save => save.WithHero(IdOf(name)));
        Crowd(1);
        foreach (string shot in shots.Split(' '))
        {
            var fired = NextShot(game);
            Assert.Equal($"{name}_{shot}", fired.Owner.Name);
            Assert.Equal(shot == "rune_axe", fired.stat.critChance == 100);
            // The shot has to go before the next round, because NextShot would otherwise find this
            // one still in flight and return it again.
            fired.DestroyProjectile();
        }
    }

    /// <summary>
    /// The rows fit one shot for every four enemies, rounded down, with at most five: 17 enemies
    /// give 4 shots, and 60 give 5 instead of 15.
    /// </summary>
    [Theory]
    [InlineData("maple", 4, 1)]
    [InlineData("maple", 12, 3)]
    [InlineData("maple", 60, 5)]
    [InlineData("rowan", 17, 4)]
    [InlineData("rowan", 60, 5)]
    public void AVolleyGrowsWithTheCrowdUpToItsLimit(string name, int enemies, int shots)
    {
        using var game = Battle(save => save.WithHero(IdOf(name)));
        Crowd(enemies);
        NextShot(game);
        Assert.Equal(shots, game.Running<Projectile>().Count);
    }

    [Fact]
    public void AHeroWithoutACrowdLineFiresItsLeastVolley()
    {
        using var game = Battle(save => save.WithHero(IdOf("maple")));
        var hero = game.Get<AIController>();
        var maple = hero.heroContent;
        // FindAll makes a new list, and a new HeroContent carries it, so the hero's shared
        // catalogue entry keeps its crowd line for other tests.
        var lines = maple.statList.FindAll(line => line.statCodeName != "proj_per_enemy");
        hero.heroContent = new HeroContent { cooldown = maple.cooldown, statList = lines };
        hero.Load(1, 1, 0);
        Crowd(20);
        NextShot(game);
        Assert.Single(game.Running<Projectile>());
    }

    [Fact]
    public void ARampingHeroWakesUpAnewEachDay()
    {
        using var game = Battle(save => save.WithHero(IdOf("cairn")));
        var hero = game.Get<RampUpAIController>();
        double full = hero.rampedShooter!.stats.damage;
        game.Play(hero.rampUpTime / 2);
        // Halfway through the ramp the damage stands at 1.25 / 2, or 62.5 percent, of the full
        // value.
        Assert.Equal(1.25 / 2, hero.shooter.stats.damage / full, tolerance: 0.01);
        game.Play(hero.rampUpTime / 2 + 0.1);
        // Targets appear only after the ramp is complete, so the first shot is already the
        // full-strength one.
        Crowd(1);
        Assert.Equal("cairn_boulder", NextShot(game).Owner.Name);

        game.Get<HeroManager>().Reload();
        game.Step();
        // After the reload the damage is back at 0.5 / 2, a quarter of full, which shows that the
        // ramp starts over instead of carrying on.
        Assert.Equal(0.5 / 2, hero.shooter.stats.damage / full, tolerance: 0.01);
    }

    [Fact]
    public void AHeroHoldsFireWhenItsTargetHasComeBackFromThePoolOffScreen()
    {
        using var game = Battle(save => save.WithHero(IdOf("pip")));
        var first = Crowd(1)[0];
        NextShot(game).DestroyProjectile();
        first.Despawn();
        // The pool hands out the very same object, so a hero that kept its old target now holds a
        // living enemy far outside the field. Checking the identity proves that this case is
        // really being tested.
        Assert.Same(first, Arena.Spawn(EnemyPool.ID.Dino, x: 40));
        game.Play(1.5);
        Assert.Empty(game.Running<Projectile>());
    }

    [Fact]
    public void HeroesLeaveAPortalToThePlayer()
    {
        using var game = Battle(save => save.WithHero(IdOf("pip")).WithHero(IdOf("lumen")));
        var portal = Arena.Spawn(EnemyPool.ID.Portal, x: 0);
        game.Play(6);
        // Untouched health shows that neither hero fired in six seconds, while the player's own
        // targeting still accepts the portal.
        Assert.Equal(portal.totalHealth, portal.health);
        Assert.True(PlayerController.TargetPortal());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnAdvancingWinterHitsEveryoneOnTheFieldOnce(bool fastAndCoarse)
    {
        using var game = Battle(save => save.WithHero(IdOf("hrim")));
        var shooter = game.Get<AIController>().shooter;
        // The hero's own control is switched off so that the single Fire below is the only source
        // of damage.
        game.Get<AIController>().Enabled = false;
        // The range starts at -4 and has 13 entries, so the row reaches from x = -4 to x = 8. With
        // a million health each, none dies, and a second hit would show as double the damage.
        var row = Enumerable.Range(-4, 13).Select(x => Arena.Spawn(EnemyPool.ID.Rex, x)).ToList();
        row.ForEach(enemy => enemy.health = enemy.totalHealth = 1e6);
        game.RunAt(fastAndCoarse);
        shooter.Fire(Vector2.Zero);
        game.Play(1);
        Assert.All(row, enemy => Assert.Equal(shooter.stats.damage, enemy.totalHealth - enemy.health, 0.01));
    }

    [Fact]
    public void ASlotThatNamesAHeroNotOwnedIsSkipped()
    {
        using var game = Battle(_ => { });
        var heroes = GameData.hero.data;
        heroes.heroList[2] = new HeroData { level = 1 };
        // Only hero 2 is owned. Ids 5 and 999 and the negative entries must be skipped, and hero
        // 2, listed twice, must appear once, in the first slot that names it, at index 2.
        heroes.equippedHeroes = [5, -1, 2, -2, 999, -2, 2];
        var manager = game.Get<HeroManager>();
        manager.Load();
        Assert.Same(manager.heroParent[2], Assert.Single(manager.heroList).Owner.Parent);
    }

    private static int IdOf(string name) => GameDirectory.hero.node.Single(hero => hero.template == name).id;

    private static Headless Battle(Action<SaveBuilder> loadout)
    {
        // The day is set before the loadout runs, so a loadout is applied on top of day 21.
        var game = Headless.Start(save => loadout(save.OnDay(21)));
        game.EnterBattle(waves: false);
        return game;
    }

    /// <summary>Enemies that stand still and do not die.</summary>
    private static List<EnemyBase> Crowd(int count) => [.. Enumerable.Range(0, count).Select(i =>
    {
        // Enemies fill columns of four: number 13 stands at x = 3, y = -1. After 32 the places
        // repeat, so larger crowds overlap.
        var enemy = Arena.Spawn(EnemyPool.ID.Dino, x: i / 4 % 8, y: i % 4 - 2);
        enemy.totalHealth = enemy.health = 1e12;
        // Without an active state the enemy neither walks nor attacks, so its distance from the
        // hero stays the same.
        enemy.activeState = null;
        return enemy;
    })];

    private static Projectile NextShot(Headless game)
    {
        var hero = game.Get<AIController>().Owner;
        // Shots are looked for below the hero's own object and must be running, so pooled ones at
        // rest are passed over. Of a volley, just the first is returned.
        Projectile? InFlight() => hero.AllBelow<Projectile>().FirstOrDefault(shot => shot.IsRunning);
        game.PlayUntil(() => InFlight() is not null);
        return InFlight()!;
    }
}
