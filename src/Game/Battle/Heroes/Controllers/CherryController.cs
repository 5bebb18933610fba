/*
 * Ordinary attacks are counted, and every frenzyCount-th one starts a routine that holds the
 * frenzy flag for frenzyDuration seconds. The flag decides which shooter's cooldown applies, which
 * animation is triggered and whether a target is needed. The shots themselves come from the
 * animation cues, Shoot for the main shooter and FrenzyShoot for the other.
 */
namespace Ashvale.Game.Battle.Heroes.Controllers;

/// <summary>Every so many attacks start a frenzy of quick, unaimed shots.</summary>
public class CherryController : AIController
{
    public static readonly Cue FrenzyShot = new("FrenzyShoot");

    public Shooter frenzyShooter = null!;

    /// <summary>Ordinary attacks to a frenzy.</summary>
    public int frenzyCount = 5;

    public int frenzyCounter = 1;
    public float frenzyDuration = 2;
    public float frenzyFirerate = 7;
    public Vector2 frenzyRandomPosMin;
    public Vector2 frenzyRandomPosMax;
    public bool frenzy;

    public override void Load(float playerDamage, int level, int ascension)
    {
        base.Load(playerDamage, level, ascension);
        frenzyShooter.Load(playerDamage, heroContent, level, ascension);
        frenzyShooter.stats.firerate = frenzyFirerate;
        frenzyDuration = heroContent.GetStat("frenzy_duration", level, ascension);
    }

    public override bool CanFire() => fireRateTimer > (frenzy ? frenzyShooter : shooter).GetFiringCooldown();

    public override void BeginShoot()
    {
        // Frenzy shots go to random points, so no target is looked up here.
        if (frenzy)
            OnBeginShoot();
        else
            base.BeginShoot();
    }

    public void FrenzyShoot() => frenzyShooter.Fire(RandomPoint(frenzyRandomPosMin, frenzyRandomPosMax));

    protected override void OnBeginShoot()
    {
        anim.Trigger(frenzy ? "Frenzy" : "Action");
        fireRateTimer = 0;
        // The counter is tested before it rises: from 1 and with a count of 5, the fifth and tenth
        // attacks start a frenzy. Attacks during a frenzy are not counted.
        if (frenzy || frenzyCounter++ % frenzyCount != 0)
            return;
        StopRoutines();
        Run(Frenzy());
    }

    protected override void OnWake()
    {
        base.OnWake();
        anim.Bind(FrenzyShot, FrenzyShoot);
    }

    private IEnumerator<Wait> Frenzy()
    {
        frenzy = true;
        yield return Wait.Seconds(frenzyDuration);
        frenzy = false;
    }
}
