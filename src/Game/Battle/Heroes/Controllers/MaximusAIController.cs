/*
 * Plays an attack as a timed pose. OnBeginShoot raises the Action flag, restarts the fire timer
 * and runs Strike, which fires portalCount times at random points between min and max, then lowers
 * the flag after actionDuration.
 */
namespace Ashvale.Game.Battle.Heroes.Controllers;

/// <summary>Calls several strikes down on random points of an area.</summary>
public class MaximusAIController : AIController
{
    public Vector2 min;
    public Vector2 max;

    /// <summary>How long the hero holds the pose.</summary>
    public float actionDuration = 1;

    public int portalCount;

    public override void Load(float playerDamage, int level, int ascension)
    {
        base.Load(playerDamage, level, ascension);
        portalCount = (int)heroContent.GetStat("portal_count", level, ascension);
    }

    public override void BeginShoot() => OnBeginShoot();

    protected override void OnBeginShoot()
    {
        anim.SetBool("Action", true);
        Run(Strike());
        fireRateTimer = 0;
        audioSource?.Play();
    }

    private IEnumerator<Wait> Strike()
    {
        // The loop has no wait in it, so the strikes all start together; a count of 0 still holds
        // the pose.
        for (int i = 0; i < portalCount; i++)
            shooter.Fire(RandomPoint(min, max));
        yield return Wait.Seconds(actionDuration);
        anim.SetBool("Action", false);
    }
}
