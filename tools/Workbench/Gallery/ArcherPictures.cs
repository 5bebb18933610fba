/*
 * Takes pictures of weapons and battlefield objects by driving a headless game to a chosen moment
 * and handing it to the album. InHand stages a bare scene with one archer for each weapon, placed
 * by Archer, while the other methods play real battles. The game's state is process-wide, so each
 * method disposes its game before another begins, and AtWork does so once for each weapon.
 */
using Ashvale.Game.Scenes.Battle;
using Ashvale.Game.Scenes.Templates;
using Ashvale.Workbench.Driver;
using Ashvale.Workbench.Measures;

namespace Ashvale.Workbench.Gallery;

/// <summary>The weapons in the archer's hands and at work, and what lies on the field.</summary>
public static class ArcherPictures
{
    private const int Columns = 6;

    [Pictures]
    public static void InHand(Album album)
    {
        using var game = Headless.Bare();
        var archers = game.Stage(root =>
        {
            var camera = root.Child("Camera").Add(new Camera { background = Color.Hex("#4f6b4a") });
            FieldLayer.Build(root, camera);
            return GameDirectory.weapon.node.Select(weapon => Archer(root, weapon)).ToList();
        });
        Camera.Main!.size = 3.8f;
        game.Play(1.5);
        album.Take("field-weapons-in-hand");

        // Each archer aims at a point 4 right and 1.2 up of itself, so they all hold the same
        // angle wherever they stand in the grid.
        archers.ForEach(archer => archer.SetAttackTrigger(archer.Owner.Point + new Vector2(4, 1.2f), 1));
        game.Play(0.4);
        archers.ForEach(archer => archer.SetAttackTrigger(archer.Owner.Point + new Vector2(4, 1.2f), 1));
        game.Running<PlayerAnimWeapon>().ForEach(weapon => weapon.OnVolley());
        game.Play(0.05);
        album.Take("field-weapons-fired");
        game.Play(0.3);
        album.Take("field-weapons-aimed");
    }

    [Pictures]
    public static void AtWork(Album album)
    {
        for (int id = 0; id < WeaponTemplates.All.Count; id++)
        {
            using var game = Headless.Start(save => save.OnDay(33).WithWeapon(id, level: 10)
                .WithStat(STAT.FireRate, 10).WithStat(STAT.ProjectileCount, 4).WithStat(STAT.CriticalRate, 15));
            Preferences.SetInt(AutoPlayButton.Preference, 1);
            game.EnterBattle();
            // Goes on at the first kill or, for a weapon that has none by then, once game time
            // passes 9 s.
            game.PlayUntil(() => GameplayStatistics.mobsKilled > 0 || Clock.GameTime > 9);
            game.Play(0.6);
            // The total so far is noted so that the wait ends on the next hit; the picture then
            // comes 0.08 s after it, while its effects still show.
            double dealt = GameplayStatistics.damageDealt;
            game.PlayUntil(() => GameplayStatistics.damageDealt > dealt);
            game.Play(0.08);
            album.Take($"field-weapon-{id:00}-{Path.GetFileName(GameDirectory.weapon.Get(id).shooterTemplate)}");
        }
    }

    [Pictures]
    public static void Pickups(Album album)
    {
        using var game = Headless.Start(save => save.OnDay(10));
        game.EnterBattle(waves: false);
        Resource[] kinds = [Resource.GOLD, Resource.CRATE, Resource.TICKET, Resource.FOSSIL, Resource.KEY];
        // Five kinds stand 2 units apart, at x = -3, -1, 1, 3 and 5; the loop after the wait uses
        // the same x for each kind, at y = 0.
        for (int i = 0; i < kinds.Length; i++)
            GoldManager.GeneratePickup(new Vector3(2 * i - 3, -2, 0), kinds[i], 3);
        game.Play(2);
        for (int i = 0; i < kinds.Length; i++)
            Coin.OnPickup(new Vector2(2 * i - 3, 0), 0.5f, kinds[i], 3);
        WorldCanvas.AddPortalText(new Vector3(7, 0.5f, 0), 6);
        game.Play(0.1);
        Arena.Spawn(EnemyPool.ID.Dino, -3, 1.5f).OnSlow(new(SlowEffect.SlowType.Freeze, 1, 5));
        Base.TakeDamage(Base.GetTotalHealth() * 0.6f);
        game.Play(0.3);
        ParticlesManager.GenerateSpark(new Vector3(Base.xPos, 2, 0));
        ParticlesManager.GenerateBlood(new Vector3(0, 2, 0), 1);
        game.Play(0.08);
        album.Take("field-pickups");
    }

    [Pictures]
    public static void LateBattle(Album album)
    {
        using var game = BenchBattle.Late.Start();
        while (Clock.GameTime < 12)
            BenchBattle.Late.Step(game);
        album.Take("field-late-battle");
    }

    private static PlayerAnim Archer(SceneObject root, WeaponContent weapon)
    {
        // Fills rows of six from the top left. The division of ids is whole, so id 8 falls in
        // column 2 of row 1, at x = 2 * 2.15 - 5.7 = -1.4 and y = 2.1 - 1.82 = 0.28.
        var feet = new Vector2(weapon.id % Columns * 2.15f - 5.7f, 2.1f - weapon.id / Columns * 1.82f);
        var archer = PlayerTemplate.Build(root, feet);
        archer.shooterTemplate = NamedTemplates.Get(weapon.shooterTemplate);
        return archer;
    }
}
