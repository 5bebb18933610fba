using Ashvale.Workbench.Driver;

namespace Ashvale.Workbench.Gallery;

/// <summary>The field at its most crowded, from the middle of the campaign to its far end, and in both modes.</summary>
public static class CrowdPictures
{
    private const int Crowd = 500;
    private const int HitsToKill = 60;

    private static readonly EnemyPool.ID[] Kinds =
        [EnemyPool.ID.Dino, EnemyPool.ID.Caps, EnemyPool.ID.Rex, EnemyPool.ID.Blob, EnemyPool.ID.Gargoyle, EnemyPool.ID.Shade];

    [Pictures]
    public static void Campaign(Album album)
    {
        foreach (int day in (int[])[50, 200, 400, 600])
        {
            using var game = Headless.Start(save => LateGame(save.OnDay(day), day));
            game.EnterAutoBattle();
            Toughen(day);

            // These are all boss days: clear the day's waves until the boss comes, then keep a full crowd around it.
            game.PlayUntil(() => game.Running<BossBase>().Count > 0 || !game.SlayAll(), 120);
            for (double end = Clock.GameTime + 12; Clock.GameTime < end;)
            {
                while (EnemyBase.count < Crowd)
                    EnemyPool.Instantiate(Kinds[Rng.Range(0, Kinds.Length)], new Vector3(Rng.Range(3f, 10f), Rng.Range(-3.8f, 2.7f), 0));
                Base.RecoverMana(Base.GetTotalMana());
                game.Step();
            }

            album.Take($"crowd-day-{day}");
        }
    }

    [Pictures]
    public static void Dungeon(Album album)
    {
        using var game = Headless.InHub(save => LateGame(save.OnDay(400), 400));
        Preferences.SetInt(AutoPlayButton.Preference, 1);
        game.StartDungeon();
        Base.instance.health = Base.instance.stats.health = 1e9f;
        Busiest(game, album, "crowd-dungeon", 40);
    }

    [Pictures]
    public static void Expedition(Album album)
    {
        using var game = Headless.InHub(save => LateGame(save.OnDay(400), 400).WithExpeditionTimes(300, 300, 300));
        Preferences.SetInt(AutoPlayButton.Preference, 1);
        game.StartExpedition("HELL");
        Base.instance.health = Base.instance.stats.health = 1e9f;
        Busiest(game, album, "crowd-expedition", 60);
    }

    /// <summary>What a player who has come this far has: a strong bow, the legendary heroes and a full spell bar.</summary>
    private static SaveBuilder LateGame(SaveBuilder save, int day)
    {
        save.WithWeapon(23, level: day).WithStat(STAT.Damage, day).WithStat(STAT.FireRate, 40).WithStat(STAT.Mana, 54)
            .WithStat(STAT.ProjectileCount, 12).WithStat(STAT.CriticalRate, 30).WithStat(STAT.Health, 3 * day);
        foreach (var hero in GameDirectory.hero.node.Where(hero => hero.rarity == RARITY.Legendary))
            save.WithHero(hero.id, level: 2, ascension: 1);
        foreach (var spell in (SPELL[])[SPELL.Tornado, SPELL.Blizzard, SPELL.Gale, SPELL.Fireblast])
            save.WithSpell(spell, level: 5);
        return save;
    }

    /// <summary>Lets the crowd live long enough to be hurt in every measure, whatever the balance of the day.</summary>
    private static void Toughen(int day)
    {
        double health = EnemyPool.GetPool(Kinds[0]).template!.Prototype.Get<EnemyBase>().GetTotalHealth(day);
        EnemyBase.mobDamage = (float)(health / HitsToKill / GameData.GetPlayerStat(STAT.Damage));
    }

    /// <summary>Plays on and keeps the picture of the moment when the most enemies were on the field.</summary>
    private static void Busiest(Headless game, Album album, string name, double seconds)
    {
        album.Take(name);
        var (most, picture) = (-1, Array.Empty<byte>());
        double end = Clock.GameTime + seconds;
        while (Clock.GameTime < end)
        {
            game.Step();
            if (EnemyBase.count > most)
                (most, picture) = (EnemyBase.count, Renderer.Capture());
        }

        album.Save(name, picture);
        Console.WriteLine($"{name}: {most} enemies");
    }
}
