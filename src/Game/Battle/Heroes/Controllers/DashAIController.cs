namespace Ashvale.Game.Battle.Heroes.Controllers;

/// <summary>Holds a beam on its target, and sweeps it on to the next when that one falls.</summary>
public class DashAIController : AIController
{
    public BeamShooter beam = null!;
    public float beamDuration = 1;

    public override void Load(float playerDamage, int level, int ascension)
    {
        base.Load(playerDamage, level, ascension);
        fireRateTimer = beamDuration = heroContent.GetStat("duration", level, ascension);
    }

    /// <summary>The charge carries over to the next day.</summary>
    public override void Reload() { }

    protected override void OnBeginShoot()
    {
        anim.Trigger("ActionBegin");
        fireRateTimer = 0;
    }

    protected override void OnShoot(SceneObject? enemy)
    {
        StopRoutines();
        Run(Beam());
        audioSource?.Play();
    }

    private IEnumerator<Wait> Beam()
    {
        beam.StartBeam(beamDuration, target);
        for (float elapsed = 0; elapsed < beamDuration; elapsed += Clock.GameStep)
        {
            beam.UpdateTarget(KeepTarget());
            yield return Wait.NextFrame;
        }
        anim.Trigger("ActionEnd");
    }
}
