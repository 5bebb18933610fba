/*
 * The death is a timed routine that delays the base class's own death handling. Die freezes the
 * animation, starts blood, hit sounds and shudder beside itself, and waits for deathAnimationTime.
 * It then adds one larger burst of blood, restores the animation speed and hands over to the base
 * class. The side routines loop without end, so the closing StopRoutines is what silences them.
 */
namespace Ashvale.Game.Battle.Enemies.Bosses;

/// <summary>A boss freezes, bleeds and shudders for a while before it falls.</summary>
public class BossDeathState : EnemyDeathState
{
    private const float JustInFront = -0.01f;

    public float deathAnimationTime = 3;
    public float bloodSplatterRate = 0.025f;
    public float bloodSplatterAudioRate = 0.12f;
    public float spasmSpeed = 2;
    public float spasmWidth = 0.1f;
    public float bloodScale = 1;
    public float finalBloodScale = 2;

    /// <summary>
    /// Die restores the speed only after its wait, so a death cut short would otherwise leave the
    /// animation frozen.
    /// </summary>
    public override void OnEnemyEnable() => anim.speed = 1;

    protected override void OnDeathEnter()
    {
        StopRoutines();
        Run(Die());
    }

    private static IEnumerator<Wait> Repeat(Action action, float period)
    {
        while (true)
        {
            action();
            yield return Wait.Seconds(period);
        }
    }

    private IEnumerator<Wait> Die()
    {
        anim.speed = 0;
        Run(Repeat(Spatter, bloodSplatterRate));
        Run(Repeat(EnemyBase.OnHitAudio, bloodSplatterAudioRate));
        Run(Spasm());
        yield return Wait.Seconds(deathAnimationTime);

        Bleed(Vector2.Zero, finalBloodScale);
        anim.speed = 1;
        base.OnDeathEnter();
        StopRoutines();
    }

    /// <summary>
    /// Picks a point up to half the box's size from its centre on each axis: a box 2 wide gives -1
    /// to 1.
    /// </summary>
    private void Spatter() => Bleed(box.size * new Vector2(Rng.Range(-0.5f, 0.5f), Rng.Range(-0.5f, 0.5f)), bloodScale);

    private void Bleed(Vector2 fromCentre, float scale) =>
        ParticlesManager.GenerateBlood(Owner.Position + (box.offset + fromCentre).WithZ(JustInFront), scale);

    private IEnumerator<Wait> Spasm()
    {
        // The shudder swings around the place of death, with the default width 0.05 to either
        // side. The last step assigns the target itself, not a sum of steps, because the turn
        // depends on X being exactly equal to it.
        float centre = X;
        for (float side = spasmWidth / 2; ; side = X == centre + side ? -side : side)
        {
            float gap = centre + side - X;
            float step = spasmSpeed * Clock.GameStep;
            X = MathF.Abs(gap) <= step ? centre + side : X + MathF.CopySign(step, gap);
            yield return Wait.NextFrame;
        }
    }
}
