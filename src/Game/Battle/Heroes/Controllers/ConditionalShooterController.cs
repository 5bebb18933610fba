namespace Ashvale.Game.Battle.Heroes.Controllers;

/// <summary>Fires a second shooter in place of the main one while a condition holds.</summary>
public class ConditionalShooterController : AIController
{
    public Shooter conditionalShooter = null!;

    /// <summary>Left out, the usual sound is played.</summary>
    public AudioSourceComponent? conditionalAudioSource;

    public bool condition;

    public override void Load(float playerDamage, int level, int ascension)
    {
        base.Load(playerDamage, level, ascension);
        conditionalShooter.Load(playerDamage, heroContent, level, ascension);
    }

    protected override void OnShoot(SceneObject? enemy)
    {
        if (condition)
            Fire(conditionalShooter, enemy, conditionalAudioSource ?? audioSource);
        else
            base.OnShoot(enemy);
    }
}

/// <summary>The condition is that another hero is on the wall.</summary>
public class HeroConditionController : ConditionalShooterController
{
    public int heroID;

    public override void Load(float playerDamage, int level, int ascension)
    {
        base.Load(playerDamage, level, ascension);
        condition = GameData.hero.data.equippedHeroes.Contains(heroID);
    }
}

/// <summary>The condition is that a weapon has been discovered.</summary>
public class WeaponConditionController : ConditionalShooterController
{
    public int weaponID;

    public override void Load(float playerDamage, int level, int ascension)
    {
        base.Load(playerDamage, level, ascension);
        condition = GameData.weapon.data.IsDiscovered(weaponID);
    }
}

/// <summary>Takes turns with three different strokes.</summary>
public class ArthurController : WeaponConditionController
{
    public const int Strokes = 3;

    public override void Shoot()
    {
        base.Shoot();
        anim.SetInt("ActionIndex", ((int)anim.GetFloat("ActionIndex") + 1) % Strokes);
    }
}

/// <summary>The condition is rolled for every shot.</summary>
public class ProbabilityShooterController : ConditionalShooterController
{
    public float probability;

    public override void Load(float playerDamage, int level, int ascension)
    {
        base.Load(playerDamage, level, ascension);
        probability = heroContent.GetStat("probability", level, ascension) * 0.01f;
    }

    protected override void OnShoot(SceneObject? enemy)
    {
        condition = Rng.Range(0, 0.99f) < probability;
        base.OnShoot(enemy);
    }
}
