/*
 * Carries splash numbers from a hero's stats to the shots. SplashShooter calls Load once per
 * loading, where a component stores its number, and GenerateProjectile for each shot, where it
 * copies that number into the response found below the shot's owner. The shot must hold the
 * matching response, since the lookup's result is used without a null check.
 */
namespace Ashvale.Game.Battle.Shooters;

/// <summary>Reads one splash effect from a hero's stats and hands it to the matching response of each shot.</summary>
public abstract class SplashShooterComponent : Component
{
    public abstract void Load(float playerDamage, HeroContent hero, int level, int ascension);

    public abstract void GenerateProjectile(SplashProjectile projectile);
}

/// <summary>Tunes the splash's damage.</summary>
public class SplashDamageShooterComponent : SplashShooterComponent
{
    public float damage = 1;

    /// <summary>
    /// The stat is a percentage of the player's damage, not of the shot's: 50 with playerDamage 10
    /// gives 5.
    /// </summary>
    public override void Load(float playerDamage, HeroContent hero, int level, int ascension) =>
        damage = hero.GetStat("splash_damage", level, ascension) * 0.01f * playerDamage;

    public override void GenerateProjectile(SplashProjectile projectile) =>
        projectile.Owner.FindBelow<ProjectileSplashDamage>()!.SetDamage(damage);
}

/// <summary>Tunes the splash's push.</summary>
public class SplashKnockbackShooterComponent : SplashShooterComponent
{
    public float knockback = 1;

    /// <summary>
    /// Taken as it stands, with neither a percent conversion nor the player's damage.
    /// </summary>
    public override void Load(float playerDamage, HeroContent hero, int level, int ascension) =>
        knockback = hero.GetStat("knockback_splash", level, ascension);

    public override void GenerateProjectile(SplashProjectile projectile) =>
        projectile.Owner.FindBelow<ProjectileSplashKnockback>()!.SetKnockback(knockback);
}

/// <summary>Tunes the splash's burn. Its tick rate must be that of the shot's template.</summary>
public class SplashBurnShooterComponent : SplashShooterComponent
{
    public DoTEffect burn;

    /// <summary>
    /// Player damage is left out because ProjectileSplashBurn multiplies by the shot's damage at
    /// the hit, which already includes it. The tick rate is passed back in unchanged, and Set does
    /// not copy it to the shot.
    /// </summary>
    public override void Load(float playerDamage, HeroContent hero, int level, int ascension) =>
        burn.InitDoT(hero.GetStat("burn_damage", level, ascension), hero.GetStat("burn_duration", level, ascension), burn.tickRate);

    public override void GenerateProjectile(SplashProjectile projectile) => projectile.Owner.FindBelow<ProjectileSplashBurn>()!.Set(burn);
}

/// <summary>Tunes how much the splash slows.</summary>
public class SplashSlowShooterComponent : SplashShooterComponent
{
    public SlowEffect slow;

    /// <summary>
    /// Turns percent into a share, so 30 becomes 0.3. SetSlow copies this field alone; the rest of
    /// the slow comes from the shot's own response.
    /// </summary>
    public override void Load(float playerDamage, HeroContent hero, int level, int ascension) =>
        slow.percent = hero.GetStat("slow_percent", level, ascension) * 0.01f;

    public override void GenerateProjectile(SplashProjectile projectile) =>
        projectile.Owner.FindBelow<ProjectileSplashSlow>()!.SetSlow(slow);
}

/// <summary>Tunes how long the splash freezes.</summary>
public class SplashFreezeShooterComponent : SplashShooterComponent
{
    public SlowEffect freeze;

    /// <summary>
    /// Only the duration travels to the shot; its response keeps its other freeze settings.
    /// </summary>
    public override void Load(float playerDamage, HeroContent hero, int level, int ascension) =>
        freeze.duration = hero.GetStat("freeze_duration", level, ascension);

    public override void GenerateProjectile(SplashProjectile projectile) =>
        projectile.Owner.FindBelow<ProjectileSplashFreeze>()!.SetFreeze(freeze);
}
