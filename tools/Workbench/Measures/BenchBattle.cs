/*
 * Sets up and steps the battles that the benches time, keeping the crowd's size and toughness
 * steady so that runs can be compared. Start builds the save, enters a battle without waves and
 * scales the damage. Step tops up the crowd and the mana, casts the spells and plays one frame.
 * Start must come first, since it collects the spell buttons that Step uses.
 */
using Ashvale.Workbench.Driver;

namespace Ashvale.Workbench.Measures;

/// <summary>A campaign battle that never ends: whoever falls is replaced, so the crowd keeps its size under steady fire.</summary>
public sealed record BenchBattle(string Name, int Enemies, int HitsToKill, bool WithHeroesAndSpells)
{
    private const int Day = 201;
    private const int Icebreaker = 12;
    private const int PhoenixBow = 23;

    public static readonly BenchBattle Crowd = new("crowd", 500, HitsToKill: 5, WithHeroesAndSpells: false);
    public static readonly BenchBattle Late = new("late", 500, HitsToKill: 100, WithHeroesAndSpells: true);
    public static readonly BenchBattle Horde = new("horde", 2000, HitsToKill: 100, WithHeroesAndSpells: true);
    public static readonly BenchBattle[] All = [Crowd, Late, Horde];

    // The shielded kind comes last: only spells and heroes get through hundreds of shields, so the plain crowd leaves it out.
    private static readonly EnemyPool.ID[] Kinds =
    [
        EnemyPool.ID.Dino, EnemyPool.ID.Caps, EnemyPool.ID.Rex, EnemyPool.ID.Blob,
        EnemyPool.ID.Gargoyle, EnemyPool.ID.Shade, EnemyPool.ID.Tard,
    ];

    private static readonly SPELL[] Spells =
        [SPELL.Tornado, SPELL.Blizzard, SPELL.Gale, SPELL.Deuteronomy, SPELL.Thunderbolt, SPELL.Fireblast];

    /// <summary>
    /// Belongs to the game begun last: the battles are shared static objects, and each Start
    /// replaces the buttons of the game before.
    /// </summary>
    private List<SpellHUD> spellBar = [];

    public Headless Start()
    {
        var game = Headless.Start(save =>
        {
            save.OnDay(Day).WithWeapon(WithHeroesAndSpells ? PhoenixBow : Icebreaker, level: Day)
                .WithStat(STAT.Damage, 300).WithStat(STAT.FireRate, 60).WithStat(STAT.Mana, 54)
                .WithStat(STAT.ProjectileCount, 20).WithStat(STAT.CriticalRate, 30);
            if (!WithHeroesAndSpells)
                return;
            foreach (var hero in GameDirectory.hero.node.Where(hero => hero.rarity == RARITY.Legendary))
                save.WithHero(hero.id, level: 2, ascension: 1);
            foreach (var spell in Spells)
                save.WithSpell(spell, level: 5);
        });
        game.EnterAutoBattle(waves: false);

        // The fight stays the same however the days are balanced.
        double health = EnemyPool.GetPool(Kinds[0]).template!.Prototype.Get<EnemyBase>().GetTotalHealth(Day);
        // Works backwards from the first kind's health to the factor that makes it fall in
        // HitsToKill plain hits. With 6000 health, 100 hits and a damage stat of 300, a hit must
        // take 60, so the factor is 0.2.
        EnemyBase.mobDamage = (float)(health / HitsToKill / GameData.GetPlayerStat(STAT.Damage));
        // Collected only now, because the buttons are looked up among what is running in the
        // battle.
        spellBar = game.Running<SpellHUD>();
        return game;
    }

    /// <summary>
    /// A record would otherwise print all its public members, while the usage message in BenchVerb
    /// lists the battles by name.
    /// </summary>
    public override string ToString() => Name;

    /// <summary>Plays one frame.</summary>
    public void Step(Headless game)
    {
        // The upper bound is exclusive: all seven kinds can be drawn with heroes and spells, but
        // only the first six without.
        int kinds = WithHeroesAndSpells ? Kinds.Length : Kinds.Length - 1;
        // The first step creates the whole crowd, and later ones only replace the fallen.
        while (EnemyBase.count < Enemies)
            EnemyPool.Instantiate(Kinds[Rng.Range(0, kinds)], new Vector3(Rng.Range(4f, 10f), Rng.Range(-3.8f, 2.7f), 0));

        // Refilled before the casts, so that spent mana does not thin out the spells from one
        // frame to the next.
        Base.RecoverMana(Base.GetTotalMana());
        foreach (var button in spellBar)
            button.spell!.UseSpell(new Vector3(Rng.Range(-4f, 4f), Rng.Range(-2f, 1f), 0), 0);
        game.Step();
    }
}
