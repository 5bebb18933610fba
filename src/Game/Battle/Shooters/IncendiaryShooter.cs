namespace Ashvale.Game.Battle.Shooters;

/// <summary>A hero's shooter whose shots explode for the share that the hero's "explosion_damage" gives.</summary>
public class IncendiaryShooter : Shooter
{
    public float explosionDamage = 1;

    public override void Load(float playerDamage, HeroContent hero, int level, int ascension)
    {
        base.Load(playerDamage, hero, level, ascension);
        explosionDamage = hero.GetStat("explosion_damage", level, ascension) * 0.01f;
    }

    protected override SceneObject? GenerateProjectile(Vector2 direction, float angle)
    {
        var shot = base.GenerateProjectile(direction, angle);
        shot?.Get<IncendiaryProjectile>().SetExplosionDamage(explosionDamage);
        return shot;
    }
}
