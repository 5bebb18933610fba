namespace Ashvale.Game.Battle.Shooters;

/// <summary>Owns one beam, which it switches on and sweeps after its target.</summary>
public class BeamShooter : Shooter
{
    public required BeamProjectile beam;
    public float turnRate = 2;

    public override void Load(float playerDamage, HeroContent hero, int level, int ascension)
    {
        base.Load(playerDamage, hero, level, ascension);
        stats.knockback = 0;
    }

    /// <summary>Without a target the beam shines where the last one did.</summary>
    public void StartBeam(float duration, EnemyBase? target)
    {
        beam.Owner.Active = true;
        if (target is not null)
            Owner.Rotation = AngleTo(target);
        beam.SetStats(stats);
        beam.SetLifetime(duration);
    }

    public void UpdateTarget(EnemyBase? target)
    {
        if (target is not null)
            Owner.Rotation = Maths.LerpAngle(Owner.Rotation, AngleTo(target), Clock.GameStep * turnRate);
    }

    protected override void OnWake() => beam.Owner.Active = false;

    private float AngleTo(EnemyBase enemy) => DirectionTo(enemy.GetCenterPosition().XY()).Angle();
}
