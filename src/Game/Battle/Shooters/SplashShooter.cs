/*
 * Passes each load and each new shot to its components in turn, after the base class has done its
 * own part. The components keep the loaded numbers, so Load must come before firing.
 */
namespace Ashvale.Game.Battle.Shooters;

/// <summary>A hero's shooter of splashing shots. Each of its components tunes one response of the splash.</summary>
public class SplashShooter : Shooter
{
    public SplashShooterComponent[] splashShooter = [];

    public override void Load(float playerDamage, HeroContent hero, int level, int ascension)
    {
        base.Load(playerDamage, hero, level, ascension);
        foreach (var component in splashShooter)
            component.Load(playerDamage, hero, level, ascension);
    }

    protected override SceneObject? GenerateProjectile(Vector2 direction, float angle)
    {
        // Without a shot there is nothing to tune, so the components are never handed null.
        if (base.GenerateProjectile(direction, angle) is not { } shot)
            return null;

        var projectile = shot.Get<SplashProjectile>();
        foreach (var component in splashShooter)
            component.GenerateProjectile(projectile);
        return shot;
    }
}
