namespace Ashvale.Game.Battle.Heroes.Controllers;

/// <summary>Fires a second shooter for every so many shots.</summary>
public class AlternateShooterController : AIController
{
    public Shooter alternateShooter = null!;

    /// <summary>Every shot of this number is the alternate one; 0 for never.</summary>
    public int alternateCount = 2;

    public int alternateCounter = 1;

    public override void Load(float playerDamage, int level, int ascension)
    {
        base.Load(playerDamage, level, ascension);
        alternateShooter.Load(playerDamage, heroContent, level, ascension);
        alternateCount = (int)(heroContent.GetStat("alternate_proj", level, ascension) + 0.5f);
    }

    protected override void OnShoot(SceneObject? enemy)
    {
        bool alternate = alternateCount != 0 && alternateCounter % alternateCount == 0;
        alternateCounter++;
        Fire(alternate ? alternateShooter : shooter, enemy, audioSource);
    }
}

/// <summary>The alternate shots always hit critically.</summary>
public class PaulController : AlternateShooterController
{
    public override void Load(float playerDamage, int level, int ascension)
    {
        base.Load(playerDamage, level, ascension);
        alternateShooter.stats.critChance = 100;
    }
}
