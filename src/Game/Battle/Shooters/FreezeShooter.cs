/*
 * Reads the freeze duration once at loading and writes it to every shot, which must carry a
 * FreezeProjectile.
 */
namespace Ashvale.Game.Battle.Shooters;

/// <summary>A hero's shooter whose shots freeze for the hero's "freeze_duration".</summary>
public class FreezeShooter : Shooter
{
    public float freezeDuration = 1;

    public override void Load(float playerDamage, HeroContent hero, int level, int ascension)
    {
        base.Load(playerDamage, hero, level, ascension);
        freezeDuration = hero.GetStat("freeze_duration", level, ascension);
    }

    protected override SceneObject? GenerateProjectile(Vector2 direction, float angle)
    {
        var shot = base.GenerateProjectile(direction, angle);
        // The shot is null when there is no pool or the pool yields nothing, and that null is
        // passed on.
        shot?.Get<FreezeProjectile>().SetFreezeDuration(freezeDuration);
        return shot;
    }
}
