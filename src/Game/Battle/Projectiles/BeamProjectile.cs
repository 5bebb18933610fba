namespace Ashvale.Game.Battle.Projectiles;

/// <summary>A ray that belongs to its shooter and not to a pool. Its ticks add up to about one shot's damage on each enemy.</summary>
public class BeamProjectile : TickingProjectile
{
    public required LerpComponent onAppear;
    public required LerpComponent onDisappear;

    private int numTicks = 1;

    public void SetLifetime(float seconds)
    {
        numTicks = Math.Max(1, (int)(seconds / tickRate));
        StartTicking();
        StopRoutines();
        Run(Shine(seconds));
    }

    public override float GetDamage() => base.GetDamage() / numTicks;

    public override void DestroyProjectile()
    {
        destroyed = true;
        Owner.Active = false;
    }

    protected override Vector2 GetDamageTextPosition(EnemyBase enemy) => enemy.GetCenterPosition().XY();

    private IEnumerator<Wait> Shine(float seconds)
    {
        onAppear.OnLerp();
        yield return Wait.Seconds(seconds);
        onDisappear.OnLerp();
        yield return Wait.Seconds(onDisappear.GetLerpTime());
        DestroyProjectile();
    }
}
