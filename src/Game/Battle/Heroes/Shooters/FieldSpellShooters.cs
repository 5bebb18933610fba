namespace Ashvale.Game.Battle.Heroes.Shooters;

/// <summary>Drops a fire spell on a fixed point that also takes a share of each enemy's full health.</summary>
public class MerlinShooter : FixedTargetShooter
{
    public float bloodrazor;

    public override void Load(float playerDamage, HeroContent hero, int level, int ascension)
    {
        base.Load(playerDamage, hero, level, ascension);
        bloodrazor = hero.GetStat("bloodrazor", level, ascension) * 0.01f;
    }

    protected override SceneObject? GenerateProjectile(Vector2 direction, float angle)
    {
        var effect = base.GenerateProjectile(direction, angle);
        effect?.Get<SpellTrigger>().SetDamage(stats.damage);
        effect?.Get<FireballAoETrigger>().SetMaximumHealthDamage(bloodrazor);
        return effect;
    }
}

/// <summary>Drops a dark spell on a fixed point that also takes a share of each enemy's full health.</summary>
public class DarkMerlinShooter : FixedTargetShooter
{
    public float bloodrazor = 1;

    public override void Load(float playerDamage, HeroContent hero, int level, int ascension)
    {
        base.Load(playerDamage, hero, level, ascension);
        bloodrazor = hero.GetStat("bloodrazor", level, ascension) * 0.01f;
    }

    protected override SceneObject? GenerateProjectile(Vector2 direction, float angle)
    {
        var effect = base.GenerateProjectile(direction, angle);
        effect?.Get<SpellTrigger>().SetDamage(stats.damage);
        effect?.Get<DarkAoETrigger>().SetMaximumHealthDamage(bloodrazor);
        return effect;
    }
}

/// <summary>Drops a freezing spell on a fixed point.</summary>
public class DewittShooter : FixedTargetShooter
{
    public float freezeDuration = 1;

    public override void Load(float playerDamage, HeroContent hero, int level, int ascension)
    {
        base.Load(playerDamage, hero, level, ascension);
        freezeDuration = hero.GetStat("freeze_duration", level, ascension);
    }

    protected override SceneObject? GenerateProjectile(Vector2 direction, float angle)
    {
        var effect = base.GenerateProjectile(direction, angle);
        effect?.Get<SpellTrigger>().SetDamage(stats.damage);
        effect?.Get<IceShardAoETrigger>().SetFreezeDuration(freezeDuration);
        return effect;
    }
}
