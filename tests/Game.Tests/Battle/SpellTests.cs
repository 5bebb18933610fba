/*
 * Casts spells in a headless battle and compares the outcome with the numbers in their own stat
 * sheets. Battle prepares a late save with one spell, removes the archer and clears the cooldown;
 * Dummy adds an enemy that does nothing. Tests then cast directly or drag from the button, play
 * on, and read the enemy, the mana and the cast count. The last test sets up its own save, because
 * it needs several spells and their opening cooldown.
 */
namespace Ashvale.Game.Tests.Battle;

public class SpellTests
{
    /// <summary>
    /// Late enough for every spell to have a button; on day 41 Armageddon is still left out of the
    /// bar.
    /// </summary>
    private const int LateDay = 301;
    private const double Health = 1e6;

    private static readonly Vector2 Spot = new(2, -0.5f);

    /// <summary>
    /// The cases come from the shipped catalogue, so a spell added there is tested without a change
    /// here. Each one runs at fine and at coarse frames.
    /// </summary>
    public static IEnumerable<object[]> EverySpell =>
        from spell in CatalogueSet.Shipped.spell.node
        from fastAndCoarse in new[] { false, true }
        select new object[] { spell.id, fastAndCoarse };

    [Theory]
    [MemberData(nameof(EverySpell))]
    public void ASpellDoesWhatItsLinesSayAndLeavesNothingBehind(SPELL id, bool fastAndCoarse)
    {
        using var game = Battle(id);
        var sheet = game.ButtonOf(id).stats;
        // The second cast shows that a spell taken from its pool again works like the first.
        for (int cast = 1; cast <= 2; cast++)
        {
            // The middle between three pillars is dark, so the enemy stands in the upper one.
            var enemy = Dummy(Spot + new Vector2(0, id == SPELL.Deuteronomy ? 1.3f : -0.4f));
            game.ReadySpells();
            float mana = Base.GetMana(), slowest = 1;
            var start = enemy.Owner.Point;
            game.Cast(id, Spot);
            Assert.Equal(cast, GameplayStatistics.spellsCasted);
            Assert.Equal(mana - sheet.GetStat("mana_cost"), Base.GetMana(), tolerance: 1);

            game.RunAt(fastAndCoarse);
            // The enemy's speed is sampled on every frame, since a slow may be over by the end of
            // the ten seconds.
            for (double end = Clock.GameTime + 10; Clock.GameTime < end; game.Step())
                slowest = Math.Min(slowest, enemy.movementMultiplier);
            game.RunAt(fastAndCoarse: false);

            // The damage of one hit: the direct and burn shares times the base damage, plus a
            // percentage of full health. A bloodrazor of 5 would add 50,000 of the million.
            double once = (sheet.GetStat("damage") + sheet.GetStat("burn_damage")) * sheet.baseDamage
                + Health * sheet.GetStat("bloodrazor") / 100;
            int mostHits = id is SPELL.Thunderstorm or SPELL.Armageddon ? 4 : 1;
            Assert.InRange((Health - enemy.health) / once, 0.999, mostHits + 0.001);
            // A freeze brings the speed to 0; otherwise a slow of 30 percent leaves 0.7, and a
            // spell without a slow leaves 1.
            Assert.Equal(sheet.GetStat("freeze_duration") > 0 ? 0 : 1 - sheet.GetStat("slow_percent") / 100, slowest, tolerance: 0.01);
            if (id != SPELL.Tornado)
                Assert.Equal(start.X + sheet.GetStat("knockback"), enemy.Owner.Point.X, tolerance: 0.01);
            Assert.Equal(0, game.ButtonOf(id).spell!.spellAnimPool!.GetActiveCount());
            // The enemy goes before the next cast, so that each cast meets only one.
            enemy.Despawn();
        }
    }

    [Fact]
    public void ATornadoGathersEnemiesButNeverDragsThemBehindTheWall()
    {
        using var game = Battle(SPELL.Tornado);
        var enemy = Dummy(new Vector2(-3, 0));
        game.Cast(SPELL.Tornado, new Vector2(-8.5f, 0));
        game.Play(6);
        // The enemy starts at x = -3, so it must be drawn at least 1.5 to the left, yet stop at
        // the border although the tornado's centre lies beyond it.
        Assert.InRange(enemy.Owner.Point.X, Base.border, -4.5f);
    }

    [Theory]
    [InlineData("field", true)]
    [InlineData("tap", false)]
    [InlineData("field button", false)]
    [InlineData("field button field", true)]
    [InlineData("field pause", false)]
    [InlineData("field drain", false)]
    [InlineData("field dawn", false)]
    [InlineData("field disable", false)]
    public void ADragCastsOnlyWhenItEndsOnTheFieldAndTheSpellCanStillBeCast(string gesture, bool casts)
    {
        using var game = Battle(SPELL.Zap);
        var spell = (DraggableSpell)game.ButtonOf(SPELL.Zap).spell!;
        var button = game.ButtonOf(SPELL.Zap).Get<Box>().ScreenRect.Center;
        game.PressAt(button);
        foreach (string step in gesture.Split(' '))
        {
            Action act = step switch
            {
                "field" => () => game.GlideTo(Headless.OnScreen(Spot)),
                "button" => () => game.GlideTo(button),
                "pause" => game.PressBack,
                "drain" => () => Base.UseMana((int)Base.GetMana()),
                "dawn" => game.Get<SpellHUDManager>().PutOnCooldown,
                "disable" => () => game.Get<SpellHUDManager>().Enabled = false,
                _ => () => game.Step(),
            };
            act();
            // Draining the mana leaves the indicator up, and the cast is refused only on release.
            // For a pause this comparison holds whatever the indicator shows; it is checked again
            // after the release.
            Assert.Equal(step is "field" or "drain", spell.indicator.Active && step != "pause");
        }

        game.Step();
        game.Release();
        game.Step();
        Assert.Equal(casts ? 1 : 0, GameplayStatistics.spellsCasted);
        Assert.False(spell.indicator.Active);

        // Only a plain tap is taken for not knowing how the spell is cast.
        Assert.Equal(gesture == "tap", game.IsShown("Spell Bar/Hint"));
        if (casts)
            Assert.True(Vector2.Distance(Spot, spell.spellAnimPool!.list[0].Point) < 0.01f);
    }

    [Fact]
    public void TheBarCentresTheUsableSpellsAndShowsTheirReducedCooldownAndMissingMana()
    {
        using var game = Headless.Start(save => save.OnDay(41).WithSkill(SKILL.Spell_Cooldown_Reduction, 10)
            .WithSpell(SPELL.Gust).WithSpell(SPELL.Armageddon).WithSpell(SPELL.Fireball));
        game.EnterBattle(waves: false);
        var buttons = game.Get<SpellHUDManager>().spellHUDList;
        Assert.Equal([SPELL.Gust, SPELL.Fireball], buttons.Select(button => button.stats.content.id));
        // The centres add up to 0 when the buttons lie evenly about the middle of the screen.
        Assert.Equal(0, buttons.Sum(button => button.Get<Box>().ScreenRect.Center.X), tolerance: 0.01);

        float wait = buttons[0].spell!.cooldown * (1 - GameData.GetSkillStat(SKILL.Spell_Cooldown_Reduction) / 100);
        Assert.Equal(wait, float.Parse(game.TextOf("Gust/Seconds")), tolerance: 0.1);
        // A battle opens with the spells on cooldown, so this first cast must do nothing.
        game.Cast(SPELL.Gust, Spot);
        Assert.Equal(0, GameplayStatistics.spellsCasted);

        game.Play(wait);
        game.Cast(SPELL.Gust, Spot);
        game.Step();
        Assert.Equal(wait, float.Parse(game.TextOf("Gust/Seconds")), tolerance: 0.1);
        // Gust's cost leaves enough mana for another Gust but too little for Fireball.
        Assert.Equal([false, true], buttons.Select(button => button.oomOverlay.Active));
    }

    private static Headless Battle(SPELL id)
    {
        var game = Headless.Start(save => save.OnDay(LateDay).WithStat(STAT.Mana, 30).WithStat(STAT.Damage, 100).WithSpell(id, level: 3));
        game.EnterBattle(waves: false);
        // Without the archer, all damage to the enemy comes from the spell.
        game.Get<PlayerController>().Owner.Active = false;
        game.ReadySpells();
        return game;
    }

    /// <summary>An enemy that stands where it is put.</summary>
    private static EnemyBase Dummy(Vector2 place)
    {
        var enemy = Arena.Spawn(EnemyPool.ID.Dino, place.X, place.Y);
        enemy.totalHealth = enemy.health = Health;
        enemy.activeState = null;
        return enemy;
    }
}
