namespace Ashvale.Game.Battle.Enemies.Bosses;

/// <summary>The dragon rams the base lap after lap, and every few laps stops on the way to breathe fire.</summary>
public class DragonMovementState : BossMovementState
{
    public required DragonChannelingState channelingState;

    /// <summary>Laps from one breath to the next; with 0 it never breathes.</summary>
    public int fireCooldown = 2;

    public float minFiringPosition = 2;
    public float maxFiringPosition = 3;
    private int laps;
    private bool readyToFire;
    private float firingPosition;

    private bool IsFiringLap => fireCooldown != 0 && laps % fireCooldown == 0;

    public override void OnEnemyEnable()
    {
        laps = 1;
        readyToFire = IsFiringLap;
    }

    public override void OnStateEnter()
    {
        anim.SetBool("Move", true);
        firingPosition = Rng.Range(minFiringPosition, maxFiringPosition);
    }

    public override void OnStateExit() => anim.SetBool("Move", false);

    public override void UpdateState()
    {
        if (!readyToFire || X >= firingPosition)
        {
            base.UpdateState();
            return;
        }

        readyToFire = false;
        enemy.ChangeState(channelingState);
    }

    protected override void OnBaseHit()
    {
        base.OnBaseHit();
        laps++;
        readyToFire |= IsFiringLap;
    }
}
