namespace Ashvale.Game.Battle.Heroes.Shooters;

/// <summary>Drops a spell on a fixed point, with the hero's damage and one more of the hero's stats.</summary>
public abstract class FieldSpellShooter : FixedTargetShooter
{
    protected abstract void Empower(SceneObject effect);

    protected override SceneObject? GenerateProjectile(Vector2 direction, float angle)
    {
        if (base.GenerateProjectile(direction, angle) is not { } effect)
            return null;

        effect.Get<SpellTrigger>().SetDamage(stats.damage);
        Empower(effect);
        return effect;
    }
}

/// <summary>Drops a fire spell that also takes a share of each enemy's full health.</summary>
public class MerlinShooter : FieldSpellShooter
{
    public float bloodrazor;

    public override void Load(float playerDamage, HeroContent hero, int level, int ascension)
    {
        base.Load(playerDamage, hero, level, ascension);
        bloodrazor = hero.GetStat("bloodrazor", level, ascension) * 0.01f;
    }

    protected override void Empower(SceneObject effect) => effect.Get<FireballAoETrigger>().SetMaximumHealthDamage(bloodrazor);
}

/// <summary>The same with a dark spell.</summary>
public class DarkMerlinShooter : MerlinShooter
{
    protected override void Empower(SceneObject effect) => effect.Get<DarkAoETrigger>().SetMaximumHealthDamage(bloodrazor);
}

/// <summary>Drops a freezing spell.</summary>
public class DewittShooter : FieldSpellShooter
{
    public float freezeDuration = 1;

    public override void Load(float playerDamage, HeroContent hero, int level, int ascension)
    {
        base.Load(playerDamage, hero, level, ascension);
        freezeDuration = hero.GetStat("freeze_duration", level, ascension);
    }

    protected override void Empower(SceneObject effect) => effect.Get<IceShardAoETrigger>().SetFreezeDuration(freezeDuration);
}
