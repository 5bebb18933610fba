/*
 * Plays the archer in a headless copy of the campaign and checks aiming, volleys, auto-play and
 * three special weapons. Every battle test begins in Enter, which prepares a save, enters a battle
 * without waves and by default lets the run-in pass. Tests then press, move or release the
 * pointer, play some time and read the static GameplayStatistics and PlayerController or the
 * scene's own objects. Time only matters as played, so the order of pressing, playing and
 * asserting is part of each rule.
 */
using Ashvale.Game.Scenes.Templates;

namespace Ashvale.Game.Tests.Battle;

/// <summary>The archer in the real campaign scene, on an empty field.</summary>
public class PlayerTests
{
    private const int Knives = 1, Repeater = 14, Durendal = 21;

    [Fact]
    public void FiresAtTheHeldPointerAfterTheRunInAndLowersTheBowAgain()
    {
        using var game = Enter(ready: false);
        var archer = game.Get<PlayerAnim>();
        var drawPose = archer.bowArms.lArm.LocalPosition;
        game.PressAt(Headless.OnScreen(new Vector2(3, 0)));
        game.Play(0.8);
        // The pointer has been held for 0.8 s without a shot. The first must then come within 0.3
        // s, which is why Enter waits 1.1 s by default.
        Assert.Equal(0, GameplayStatistics.shotsFired);

        game.PlayUntil(() => GameplayStatistics.shotsFired == 1, seconds: 0.3);
        archer.SetAttackTrigger(new Vector2(-5, -4), 1);
        game.Play(10);
        // The first shot was fired before these ten seconds, hence the 1 added to ten seconds of
        // fire rate.
        Assert.Equal(1 + 10 * GameData.GetPlayerStat(STAT.FireRate), GameplayStatistics.shotsFired, tolerance: 1.5);
        Assert.Equal(0, Vector3.Distance(drawPose, archer.bowArms.lArm.LocalPosition), tolerance: 1e-3);

        double fired = GameplayStatistics.shotsFired;
        // The pointer is moved but not released, so it is the new aim alone that must stop the
        // fire and return the archer to Idle.
        game.MoveTo(Headless.OnScreen(new Vector2(-7.6f, 0)));
        game.Play(1.7);
        Assert.Equal((fired, PlayerAnim.AnimState.Idle), (GameplayStatistics.shotsFired, archer.state));
    }

    [Fact]
    public void AVolleySplitsItsDamageAndPushOverAFanAroundTheAim()
    {
        using var game = Enter(save: save => save.WithStat(STAT.ProjectileCount, 7));
        var shooter = game.Get<PlayerController>().shooter;
        Assert.Equal(4, shooter.Fire(shooter.Owner.Point + Vector2.UnitY));

        // Four shots lie 4 degrees apart and centred on the aim of 90 degrees. They are sorted
        // because their running order is not part of the rule.
        Assert.Equal([84, 88, 92, 96], game.Running<Projectile>().Select(shot => MathF.Round(shot.direction.Angle())).Order());
        Assert.Equal(GameData.GetPlayerStat(STAT.Damage) * 2.4 / 4, shooter.stats.damage, tolerance: 1e-3);
        // Only the stat's part of the push is divided by the four shots; the 0.05 is added to each
        // in full.
        Assert.Equal(0.05f + GameData.GetPlayerStat(STAT.Knockback) / shooter.stats.firerate / 4, shooter.stats.knockback, tolerance: 1e-5);
    }

    [Fact]
    public void AutoPlayKeepsItsTargetYieldsToThePointerAndIsRemembered()
    {
        using var game = Enter();
        EnemyBase far = Arena.Spawn(EnemyPool.ID.Rex, 7, -3), near = Arena.Spawn(EnemyPool.ID.Rex, 5, -3);
        game.Tap(game.Get<AutoPlayButton>());
        game.Play(0.1);
        // The far enemy now stands nearer than the chosen one, so a target picked anew by distance
        // would change here.
        far.Owner.Point = new Vector2(0, -3);
        game.Play(0.1);
        Assert.Same(near, PlayerController.target);

        game.PressAt(Headless.OnScreen(new Vector2(2, 3)));
        game.Play(0.6);
        // Both enemies stand at y = -3, so an upward shot shows that the pointer has taken over
        // the aim.
        Assert.Contains(game.Running<Projectile>(), shot => shot.direction.Y > 0);
        game.Release();

        near.ApplyDamage(near.health);
        game.Play(0.1);
        Assert.Same(far, PlayerController.target);

        game.Restart();
        game.EnterBattle(waves: false);
        Assert.True(PlayerController.autoPlay);
    }

    [Fact]
    public void AThrownWeaponLeavesTheHandAndComesBack()
    {
        using var game = Enter(Knives);
        var archer = game.Get<PlayerAnim>();
        game.TapAt(Headless.OnScreen(new Vector2(3, 0)));
        Assert.False(archer.rArmWeapon.Active);
        game.PlayUntil(() => archer.state == PlayerAnim.AnimState.Idle && archer.rArmWeapon.Active, seconds: 0.5);
    }

    [Fact]
    public void TheRepeaterWindsUpForTenSecondsAndDownFiveTimesAsFast()
    {
        using var game = Enter(Repeater);
        var repeater = game.Get<RampUpPlayerController>();
        double cold = repeater.shooter.stats.damage;
        game.PressAt(Headless.OnScreen(new Vector2(3, 0)));
        game.Play(12);
        Assert.Equal(repeater.endDamage / repeater.initialDamage, repeater.shooter.stats.damage / cold, tolerance: 1e-3);

        game.Release();
        game.Play(1);
        // Ten seconds of winding up are lost in two at five times the speed, so one second leaves
        // half.
        Assert.Equal(0.5, repeater.GetRampFactor(), tolerance: 0.02);
    }

    [Fact]
    public void TheRingIsCastOnceAndFollowsThePointer()
    {
        using var game = Enter(Durendal);
        game.PressAt(Headless.OnScreen(new Vector2(3, 1)));
        game.Play(3);

        var ring = Assert.Single(game.Running<DurendalProjectile>());
        Assert.Equal(0, Vector2.Distance(new Vector2(3, 1), ring.Owner.Point), tolerance: 0.01);
        Assert.Equal(ring.stat.projectile, ring.proj.Count(blade => blade.Active));
        Assert.Equal(100, GameplayStatistics.GetShotAccuracy());

        // The flag is static, so leaving the battle has to clear it or it would carry over into
        // the next scene.
        SceneDirector.Enter(new SceneObject("Elsewhere"));
        Assert.False(GameplayStatistics.singleProjectile);
    }

    /// <summary>
    /// The two lists are compared in order, so the same names in a different order fail as well.
    /// </summary>
    [Fact]
    public void TheCatalogueAndTheTemplatesNameTheSameWeapons() => Assert.Equal(
        WeaponTemplates.All.Select(template => template.Name), GameDirectory.weapon.node.Select(weapon => weapon.shooterTemplate));

    private static Headless Enter(int weapon = 0, bool ready = true, Action<SaveBuilder>? save = null)
    {
        var game = Headless.Start(builder =>
        {
            builder.OnDay(2).WithWeapon(weapon);
            save?.Invoke(builder);
        });
        game.EnterBattle(waves: false);
        if (ready)
            game.Play(1.1);
        return game;
    }
}
